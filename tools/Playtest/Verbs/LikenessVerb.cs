using System.CommandLine;
using Tollbrink.Desktop.Graphics;
using Tollbrink.Playtest.Likeness;
using Tollbrink.Playtest.Pictures;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Verbs;

/// <summary>
/// Without a graphics card every shot is the rasteriser's. This keeps the card's way checked too, and the two alike; and it keeps
/// the picture that the rasteriser puts together from what stood still equal to one drawn whole, through a minute of play.
/// </summary>
sealed class LikenessVerb() : Verb("likeness", "Check that the rasteriser draws as a graphics card does, and its kept picture as a whole one")
{
    /// <summary>Of 255: a sample that falls on the other side of an edge stays below this, and a wrong shadow or ripple does not.</summary>
    const int VisibleDifference = 12;

    const double MostUnlikePercent = 1;

    protected override void Run(ParseResult options, Report report)
    {
        using var screen = VirtualScreen.StartIfNeeded();

        // Forced, so that a machine with a graphics card compares the two ways and not the card with itself.
        var differences = Resort(ScenePath.Processor).Zip(Resort(ScenePath.GraphicsCard), (one, other) => Math.Abs(one - other)).ToList();
        var unlike = 100.0 * differences.Count(difference => difference > VisibleDifference) / differences.Count;
        if (unlike > MostUnlikePercent)
            report.Fault("The rasteriser and the graphics card draw differently.");
        report.Figure("card_mean_difference", differences.Average());
        report.Figure("card_unlike_percent", unlike);

        var comparison = new KeptComparison(report);
        KeptTour.Play(comparison);
        comparison.Sum();
    }

    static byte[] Resort(ScenePath path)
    {
        using var studio = new Studio(Studio.UsualSize, path);
        using var game = TestGame.AtRank(TestGame.TopRank);
        game.RunFor(30);
        return studio.Expose(game.Host);
    }
}
