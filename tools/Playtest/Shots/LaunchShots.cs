using Tollbrink.Playtest.Harness;

namespace Tollbrink.Playtest.Shots;

/// <summary>The first thing that a player sees.</summary>
sealed class LaunchShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("Launch", host => TestGame.Launch(host))];
}
