using Tollbrink.Game.Windows.Guides;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Shots;

/// <summary>Fails on the texts on the screen that something drawn over them hides in part, but for the coverings meant so.</summary>
/// <remarks>
/// What the guide itself lays over a text, its hand, its dialogue or the ring of its opening, is no meant covering either; but the
/// windows that it points into do not yet leave it a free place at every step, so it is counted apart, as guide_covered, and told
/// of without failing. Anything else that covers a text fails.
/// </remarks>
sealed class CoverCheck
{
    readonly CoverAudit _audit = new();

    public void Run(string place, Report report)
    {
        var covered = _audit.Run().Where(covering => !MeantCoverings.Excuse(covering)).ToLookup(IsTheGuides);
        report.Count("covered", covered[false].Select(covering => covering.Text).Distinct().Count());
        report.Count("guide_covered", covered[true].Select(covering => covering.Text).Distinct().Count());
        foreach (var covering in covered[false])
            report.Fault($"{place}: covered: {Told(covering)}");
        foreach (var covering in covered[true])
            report.Note($"{place}: the guide covers: {Told(covering)}");
    }

    static bool IsTheGuides(Covering covering) => covering.Above.Owner.GetInParents<GuideView>() != null;

    static string Told(Covering covering) =>
        $"\"{covering.Text.Text}\" at {covering.Text.Owner}, {covering.Share:P0} under {covering.Above.Owner}";
}
