/*
 * Checks the rank asked for and has RankSave write a save of it into the given data folder.
 */
using System.CommandLine;
using Tollbrink.Playtest.Saves;
using Tollbrink.Playtest.Shell;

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
        var rank = options.GetRequiredValue(_rank);
        // Outside 1 to the top rank nothing is written, so a save already in the folder stays as
        // it was and the run reports a fault.
        if (rank is >= 1 and <= TestGame.TopRank)
            RankSave.WriteTo(options.GetRequiredValue(_folder), rank);
        else
            report.Fault($"The ranks are 1 to {TestGame.TopRank}.");
        report.Figure("rank", rank);
    }
}
