/*
 * Checks that a follower moves along a route by length and time, and that only its latest leg
 * reports its end. The host and the ship are set up anew for each test, and the ship moves only
 * while the host runs.
 */
using Tollbrink.Engine.Splines;

namespace Tollbrink.Engine.Tests.Splines;

public sealed class SplineFollowerTests : IDisposable
{
    readonly HeadlessHost _host = new HeadlessHost().Start();
    readonly SplineFollower _ship = new SceneObject("Ship").Add<SplineFollower>();

    // Unevenly spaced, so that going by the points instead of by length would show.
    readonly SplinePath _route = new SceneObject("Route") { Position = new(0, 0, 5) }
        .Add(new SplinePath { Spline = new([new(0, 0, 0), new(2, 0, 0), new(40, 0, 0)]) });

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The route is 40 long. Half the time at an even pace gives 20; with slowing down it gives 30,
    /// as 1 - 0.5 * 0.5 = 0.75 of the way. Going backwards turns the heading by 180 degrees, from
    /// 90 to 270.
    /// </summary>
    [Theory]
    [InlineData(false, false, 20, 90)]
    [InlineData(true, true, 30, 270)]
    public void Half_the_time_gives_the_place_and_heading_for_the_kind_of_leg(bool slowsDown, bool backwards, float x, float heading)
    {
        _ship.Play(_route, 2, null, slowsDown, backwards);
        _host.RunFor(1);

        Assert.Equal(0, Vector3.Distance(new(x, 0, 5), _ship.Owner.Position), 0.01);
        Assert.Equal(heading, _ship.Owner.LocalEuler.Y, 0.01);
    }

    [Fact]
    public void A_new_leg_replaces_the_end_notice_of_the_running_one()
    {
        List<string> ended = [];
        _ship.Play(_route, 1, () => ended.Add("first"));
        _host.RunFor(0.5);
        _ship.Play(_route, 1, () => ended.Add("second"));
        // Long enough for both legs to have ended, so a notice kept from the first would show.
        _host.RunFor(3);

        Assert.Equal(["second"], ended);
    }
}
