using System.CommandLine;
using Tollbrink.Playtest.Pictures;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Verbs;

/// <summary>Without a graphics card every shot is the rasteriser's. This keeps the card's way checked too, and the two alike.</summary>
sealed class LikenessVerb() : Verb("likeness", "Check that the rasteriser and a graphics card draw the same resort")
{
    /// <summary>Of 255: a sample that falls on the other side of an edge stays below this, and a wrong shadow or ripple does not.</summary>
    const int VisibleDifference = 12;

    const double MostUnlikePercent = 1;

    protected override void Run(ParseResult options, Report report)
    {
        using var screen = VirtualScreen.StartIfNeeded();
        var differences = Resort(asGraphicsCard: false).Zip(Resort(asGraphicsCard: true), (one, other) => Math.Abs(one - other)).ToList();
        var unlike = 100.0 * differences.Count(difference => difference > VisibleDifference) / differences.Count;
        if (unlike > MostUnlikePercent)
            report.Fault("The two pictures differ.");

        report.Figure("mean_difference", differences.Average());
        report.Figure("unlike_percent", unlike);
    }

    static byte[] Resort(bool asGraphicsCard)
    {
        using var studio = new Studio(Studio.UsualSize, asGraphicsCard);
        using var game = TestGame.AtRank(TestGame.TopRank);
        game.RunFor(30);
        return studio.Expose(game.Host);
    }
}
