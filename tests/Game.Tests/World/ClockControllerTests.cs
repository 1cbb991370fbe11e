/*
 * Checks that five seconds run before the Clock feature is enabled add nothing to the clock, while
 * the 8.2 seconds after it add ten minutes times the scale set beforehand, so zero holds it still.
 */
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.GameClock;
using Tollbrink.Game.World.GameClock;

namespace Tollbrink.Game.Tests.World;

public class ClockControllerTests
{
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 20)]
    [InlineData(0, 0)]
    public void The_clock_starts_when_it_is_unlocked_and_runs_at_its_scale(float scale, int minutes)
    {
        using var game = TestGame.Deserted(1);
        var start = ClockModel.Instance.Clock;
        ClockController.Instance.ScaleClock(scale);
        game.RunFor(5);

        FeatureModel.Instance.EnableFeature(FeatureType.Clock);
        game.RunFor(8.2);

        Assert.Equal(start + minutes, ClockModel.Instance.Clock);
    }
}
