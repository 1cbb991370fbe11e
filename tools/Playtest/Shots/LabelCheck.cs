using System.Globalization;
using Tollbrink.Engine.Ui;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Shots;

/// <summary>Reports the labels on the screen that a player could not read in full.</summary>
static class LabelCheck
{
    /// <summary>The game's codes are those of the cultures, but for Chinese.</summary>
    public static CultureInfo CultureOf(string code) =>
        CultureInfo.GetCultureInfo(code switch { "cn" => "zh-CN", "tw" or "zh" => "zh-TW", _ => code });

    /// <param name="only">The one label to look at, or null for all.</param>
    public static void Run(string place, Report report, Label? only = null)
    {
        var audit = LabelAudit.Run();
        List(audit.Clipped, "clipped");
        List(audit.MissingGlyphs, "missing_glyphs");

        void List(IEnumerable<Label> labels, string figure)
        {
            var faulty = labels.Where(label => only == null || label == only).ToList();
            report.Count(figure, faulty.Count);
            foreach (var label in faulty)
                report.Fault($"{place}: {figure}: \"{label.Text}\" at {label.Owner}");
        }
    }
}
