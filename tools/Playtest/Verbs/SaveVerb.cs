using System.CommandLine;
using Tollbrink.Playtest.Saves;
using Tollbrink.Playtest.Shell;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Verbs;

/// <summary>Writes a save from which to play or look at a later rank.</summary>
sealed class SaveVerb : Verb
{
    readonly Option<int> _rank = new("--rank") { Description = "The player's rank", HelpName = "N", Required = true };
    readonly Option<string> _folder =
        new("--data-dir") { Description = "The data folder; its save is replaced", HelpName = "DIR", Required = true };

    public SaveVerb() : base("save", "Write a plausible save of a rank, guides done") => AddOptions(_rank, _folder);

    protected override void Run(ParseResult options, Report report)
    {
        using var host = new HeadlessHost(options.GetRequiredValue(_folder)).Start();
        host.Clock.UtcNow = TimeProvider.System.GetUtcNow();
        var rank = options.GetRequiredValue(_rank);
        var top = new ShippedTables().Ranks.Count;
        if (rank >= 1 && rank <= top)
            RankSave.Write(rank);
        else
            report.Fault($"The ranks are 1 to {top}.");
        report.Figure("rank", rank);
    }
}
