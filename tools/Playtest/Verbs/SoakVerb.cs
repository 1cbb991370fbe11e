/*
 * Runs a game in steps of ResortWatch.Interval and lets a ResortWatch inspect it after each step.
 * The faults come from what the watch holds at the end and from comparing the cash with its amount
 * before the first step. The figures for time, memory and customers are reported last, whether or
 * not there were faults.
 */
using System.CommandLine;
using Tollbrink.Playtest.Shell;
using Tollbrink.Playtest.Soak;

namespace Tollbrink.Playtest.Verbs;

/// <summary>Lets a resort run by itself for hours, to find what only shows with time.</summary>
sealed class SoakVerb : Verb
{
    const int InspectionsPerCensus = 30;
    const double Megabyte = 1 << 20;

    readonly Option<double> _hours = new("--hours") { Description = "How long the game runs", HelpName = "H", Required = true };
    readonly Option<int> _seed = CommonOptions.Seed();
    readonly Option<int?> _rank = new("--rank") { Description = "The player's rank (default: the top)", HelpName = "N" };

    public SoakVerb() : base("soak", "Run a full resort headless and watch for stuck or leaked customers") =>
        AddOptions(_hours, _seed, _rank);

    protected override void Run(ParseResult options, Report report)
    {
        var rank = options.GetValue(_rank) ?? TestGame.TopRank;
        using var game = TestGame.AtRank(rank, new HeadlessHost { RandomSeed = options.GetValue(_seed) });
        var watch = new ResortWatch();
        var cash = CurrencyModel.Instance.GetNumber(CurrencyType.Cash);
        // Hours become seconds, and the cast drops a last part shorter than one interval.
        var inspections = (int)(options.GetRequiredValue(_hours) * 3600 / ResortWatch.Interval);
        long heapHalfway = 0;
        for (var i = 0; i < inspections; i++)
        {
            game.Host.RunFor(ResortWatch.Interval);
            watch.Inspect();
            // The first census comes right after the first inspection: 100 inspections take one at
            // i = 0, 30, 60 and 90.
            if (i % InspectionsPerCensus == 0)
                watch.TakeCensus();
            // The heap is measured from halfway, so what the game builds up in the first half does
            // not count as growth. Both readings force a full collection, which keeps garbage out
            // of the difference.
            if (i == inspections / 2)
                heapHalfway = GC.GetTotalMemory(forceFullCollection: true);
        }

        // The verb has counted them already.
        game.TakeFaults();
        foreach (var fault in watch.Stuck.Concat(watch.Leaked))
            report.Fault(fault);
        // Cash that merely stayed level is a fault too.
        if (CurrencyModel.Instance.GetNumber(CurrencyType.Cash) <= cash)
            report.Fault("The resort earned nothing.");

        report.Figure("hours", options.GetRequiredValue(_hours));
        report.Figure("peak_customers", watch.Peak);
        report.Figure("heap_growth_mb", (GC.GetTotalMemory(forceFullCollection: true) - heapHalfway) / Megabyte);
        report.Figure("rss_mb", Environment.WorkingSet / Megabyte);
        report.Figure("stuck", watch.Stuck.Count);
        report.Figure("leaked", watch.Leaked.Count);
    }
}
