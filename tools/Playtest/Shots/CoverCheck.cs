using Tollbrink.Game.Windows.Guides;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Shots;

/// <summary>Fails on the texts on the screen that something drawn over them hides in part, but for the coverings meant so.</summary>
/// <remarks>
/// What the guide itself lays over a text, its hand, its dialogue or the ring of its opening, is no meant covering either: each
/// of its parts is counted apart, as guide_hand, guide_dialogue and guide_ring, and fails as anything else does.
/// </remarks>
sealed class CoverCheck
{
    readonly CoverAudit _audit = new();

    public void Run(string place, Report report)
    {
        var found = _audit.Run().ToLookup(MeantCoverings.Excuse);
        var covered = found[false].ToLookup(PartOf);
        var spared = found[true].Where(covering => PartOf(covering) == GuidePart.Dialogue).ToList();
        report.Count("covered", Texts(covered[GuidePart.None]));
        report.Count("guide_hand", Texts(covered[GuidePart.Hand]));
        report.Count("guide_dialogue", Texts(covered[GuidePart.Dialogue]));
        report.Count("guide_ring", Texts(covered[GuidePart.Ring]));
        report.Count("guide_dialogue_spared", Texts(spared));
        foreach (var covering in covered[GuidePart.None])
            report.Fault($"{place}: covered: {Told(covering)}");
        foreach (var covering in covered.Where(part => part.Key != GuidePart.None).SelectMany(part => part))
            report.Fault($"{place}: the guide covers: {Told(covering)}");
        foreach (var covering in spared)
            report.Note($"{place}: the guide's dialogue, with no free place, stands over: {Told(covering)}");
    }

    static int Texts(IEnumerable<Covering> coverings) => coverings.Select(covering => covering.Text).Distinct().Count();

    /// <summary>Which of the guide's own parts lies over the text, if any.</summary>
    static GuidePart PartOf(Covering covering)
    {
        var above = covering.Above.Owner;
        return above.GetInParents<GuideView>() == null ? GuidePart.None
            : above.GetInParents<PointingHand>() != null ? GuidePart.Hand
            : above.GetInParents<GuideDialogue>() != null ? GuidePart.Dialogue
            : GuidePart.Ring;
    }

    static string Told(Covering covering) =>
        $"\"{covering.Text.Text}\" at {covering.Text.Owner}, {covering.Share:P0} under {covering.Above.Owner}";
}

enum GuidePart { None, Hand, Dialogue, Ring }
