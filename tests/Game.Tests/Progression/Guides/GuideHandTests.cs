using Tollbrink.Engine.Ui;
using Tollbrink.Game.Windows.Guides;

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
        var (seen, looked, still) = (new List<string>(), 0, 0);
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
                seen.AddRange(CoverAudit.Run()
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
}
