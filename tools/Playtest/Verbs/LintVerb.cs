/*
 * Checks the content in two passes, each reporting its faults one by one and then its counts. The
 * tables are linted on a bare engine with the shipped content registered, while the window rules
 * are checked with a deserted top-rank game running.
 */
using System.CommandLine;
using Tollbrink.Content;
using Tollbrink.Playtest.Lint;
using Tollbrink.Playtest.Shell;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Verbs;

/// <summary>Checks the shipped content against its rules, and counts it.</summary>
sealed class LintVerb() : Verb("lint", "Check the shipped content against its rules")
{
    protected override void Run(ParseResult options, Report report)
    {
        // Goes first and disposes of its own host on return, so that the game below starts after
        // that engine is gone.
        CheckTables(report);

        using var game = TestGame.Deserted(TestGame.TopRank);
        foreach (var fault in WindowRules.Check())
            report.Fault(fault.ToString());
        report.Figure("windows", WindowConfig.GameWindows.Count);
    }

    static void CheckTables(Report report)
    {
        using var host = new HeadlessHost().Start(ShippedContent.Register);
        var tables = new ShippedTables();
        foreach (var fault in Linter.Check(tables))
            report.Fault(fault.ToString());

        // The counts are reported whether or not the linter found faults.
        report.Figure("rooms", tables.Rooms.Count);
        report.Figure("units", tables.Units.Count);
        report.Figure("boats", tables.Boats.Count);
        report.Figure("customers", tables.Customers.Count);
        report.Figure("fish", tables.Fish.Count);
        report.Figure("hook_fish", tables.HookFish.Count);
        report.Figure("rods", tables.Rods.Count);
        report.Figure("ranks", tables.Ranks.Count);
        report.Figure("tasks", tables.Tasks.Count);
    }
}
