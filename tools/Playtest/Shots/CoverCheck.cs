using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Shots;

/// <summary>Fails on the texts on the screen that something drawn over them hides in part, but for the coverings meant so.</summary>
sealed class CoverCheck
{
    readonly CoverAudit _audit = new();

    public void Run(string place, Report report)
    {
        var covered = _audit.Run().Where(covering => !MeantCoverings.Excuse(covering)).ToList();
        report.Count("covered", covered.Select(covering => covering.Text).Distinct().Count());
        foreach (var covering in covered)
            report.Fault($"{place}: covered: \"{covering.Text.Text}\" at {covering.Text.Owner}, {covering.Share:P0} under {covering.Above.Owner}");
    }
}
