using System.Globalization;
using Tollbrink.Engine.Ui;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Shots;

/// <summary>Reports the labels on the screen that a player could not read in full.</summary>
static class LabelCheck
{
    const int FramesApart = 3;

    /// <summary>The game's codes are those of the cultures, but for Chinese.</summary>
    public static CultureInfo CultureOf(string code) =>
        CultureInfo.GetCultureInfo(code switch { "cn" => "zh-CN", "tw" or "zh" => "zh-TW", _ => code });

    /// <param name="only">The one label to look at, or null for all.</param>
    public static void Run(string place, Report report, Label? only = null) => List(place, report, [.. Faults(only)]);

    public static bool IsFaulty(Label label) => Faults(label).Any();

    /// <summary>
    /// Looks at the screen for a while, as a player does: a window can show other texts as it stands, as a flag that rolls
    /// its texts in turn or a count-down that ticks. Each fault is told once.
    /// </summary>
    public static void Watch(string place, Report report, TestGame game, double seconds)
    {
        var faults = new HashSet<Fault>();
        for (var frames = 0; frames * HeadlessHost.FrameSeconds < seconds; frames += FramesApart)
        {
            faults.UnionWith(Faults(only: null));
            game.Step(FramesApart);
        }
        List(place, report, faults);
    }

    static IEnumerable<Fault> Faults(Label? only)
    {
        var audit = LabelAudit.Run();
        return audit.Clipped.Select(label => new Fault("clipped", label, label.Text))
            .Concat(audit.MissingGlyphs.Select(label => new Fault("missing_glyphs", label, label.Text)))
            .Where(fault => only == null || fault.Label == only);
    }

    static void List(string place, Report report, IReadOnlyCollection<Fault> faults)
    {
        foreach (var figure in (string[])["clipped", "missing_glyphs"])
            report.Count(figure, faults.Count(fault => fault.Figure == figure));
        foreach (var fault in faults)
            report.Fault($"{place}: {fault.Figure}: \"{fault.Text}\" at {fault.Label.Owner}");
    }

    readonly record struct Fault(string Figure, Label Label, string Text);
}
