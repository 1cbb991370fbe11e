using Tollbrink.Playtest.Shell;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Lint;

/// <summary>One family of rules that the content must keep. Every class that implements this is run.</summary>
public interface ILintRules
{
    void Check(ShippedTables tables, LintReport report);
}

/// <summary>Finds the content mistakes about which the game itself would stay silent.</summary>
public static class Linter
{
    public static IReadOnlyList<LintFault> Check(ShippedTables tables)
    {
        var report = new LintReport(tables);
        foreach (var rules in Discovery.All<ILintRules>())
            rules.Check(tables, report);
        return report.Faults;
    }
}
