using Tollbrink.Engine.Ui;
using Tollbrink.Game.Windows.Guides;
using Tollbrink.Playtest.Shots;

namespace Tollbrink.Game.Tests.Progression.Guides;

/// <summary>The guides' hand, seen as a player sees it at each step of the opening.</summary>
public class GuideHandTests
{
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    public void At_every_step_the_hand_leaves_the_texts_in_the_guides_opening_readable(int width, int height)
    {
        using var game = TestGame.Fresh(new HeadlessHost { ScreenSize = new(width, height) });
        var (audit, seen, looked, still) = (new CoverAudit(), new List<string>(), 0, 0);
        Vector2? last = null;

        game.FollowGuides(until: () =>
        {
            var prompt = game.GuidePrompt;
            still = prompt is { } point && last is { } before && Vector2.Distance(point, before) < 1 ? still + 1 : 0;
            last = prompt;
            // Looked at as the fingertip comes to rest, when the harness taps there.
            if (still == 1 && TestGame.Shown(nameof(GuideMark)).SingleOrDefault() is { } mark)
            {
                looked++;
                seen.AddRange(audit.Run()
                    // The glove, not the ripple of its tap, which fades as it grows.
                    .Where(covering => covering.Above.Owner is { Name: "Glove" } glove && glove.GetInParents<PointingHand>() != null
                        && !covering.Text.ScreenTextArea.Intersect(mark.Rect.ScreenArea).IsEmpty)
                    .Select(covering => $"guide {TestGame.Guide?.GuideId} step {TestGame.Guide?.StepIndex}: \"{covering.Text.Text}\""));
            }
            return false;
        });

        Assert.True(looked > 10, $"Only {looked} steps pointed with an opening.");
        Assert.Empty(seen);
    }

    [Theory]
    [InlineData(6, 1, "RoomBuildingView/WorkBar", 1280, 800)]
    [InlineData(6, 1, "RoomBuildingView/WorkBar", 540, 960)]
    [InlineData(3, 2, "BoatBuildingView/Capacity,BoatBuildingView/Revenue,BoatBuildingView/Rating", 1280, 800)]
    [InlineData(3, 2, "BoatBuildingView/Capacity,BoatBuildingView/Revenue,BoatBuildingView/Rating", 540, 960)]
    public void The_hand_on_a_first_build_button_leaves_the_windows_figures_in_sight(int guide, int step, string figures, int width, int height)
    {
        using var game = TestGame.Fresh(new HeadlessHost { ScreenSize = new(width, height) });
        game.FollowGuides(until: () => TestGame.Guide is { } running && (running.GuideId, running.StepIndex) == (guide, step));
        game.RunFor(1);

        // All through the hand's tap.
        for (var i = 0; i < 10; i++, game.RunFor(0.1))
        {
            var glove = TestGame.Shown("GuideHand/Glove").Single().Rect.ScreenArea;
            foreach (var figure in figures.Split(','))
            {
                var drawn = TestGame.Shown(figure).Single().GetAllInChildren<Visual>();
                Assert.All(drawn, piece => Assert.False(Inked(piece).Intersect(glove) is { Width: > 0, Height: > 0 }, $"The hand covers {figure}."));
            }
        }
        Assert.NotNull(game.GuidePrompt);
    }

    /// <summary>In pixels: where a label's text stands in its box, or all of any other piece.</summary>
    static Region Inked(Visual piece) => piece is Label label ? label.ScreenTextArea : piece.Owner.Rect.ScreenArea;
}
