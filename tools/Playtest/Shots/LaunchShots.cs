/*
 * Launches the game anew for the first three shots, passing a rank 1 save only for the loading
 * screen; the last lays a transition over a running map.
 */
using Tollbrink.Game.Windows.Loading;
using Tollbrink.Game.Windows.Privacy;

namespace Tollbrink.Playtest.Shots;

/// <summary>What a player sees before the resort.</summary>
sealed class LaunchShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("Launch", host => TestGame.Launch(host)),
        new(nameof(LaunchLoadingView), host => After(1.5, TestGame.Launch(host, TestGame.SaveAtRank(1)))),
        new(nameof(PrivacyPolicyView), host => After(3, TestGame.Launch(host))),
        Shot.AtRank(nameof(ChangeMapLoadingView), 1,
            _ => AssetLoader.Instantiate(SceneDefine.TRANSITION_PREFAB[SceneDefine.CHANGE_MAP_TRANSITION])),
    ];

    /// <summary>
    /// Launch has returned by the time this runs, so the seconds count from there.
    /// </summary>
    static TestGame After(double seconds, TestGame game)
    {
        game.RunFor(seconds);
        return game;
    }
}
