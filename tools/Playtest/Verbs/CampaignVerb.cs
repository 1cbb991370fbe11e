/*
 * Drives a fresh game through a Player until the rank seen by the pace log reaches the goal.
 * Getting stuck is reported as a fault, with the rank and the minutes played.
 */
using System.CommandLine;
using Tollbrink.Playtest.Campaign;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Verbs;

/// <summary>Plays a new game as a person would, to show that it can be played through and how long that takes.</summary>
sealed class CampaignVerb : Verb
{
    readonly Option<int?> _untilRank = new("--until-rank") { Description = "The rank to reach (default: the top)", HelpName = "N" };
    readonly Option<int> _seed = CommonOptions.Seed();

    public CampaignVerb() : base("campaign", "Play from a fresh save by pointer input alone, and time each rank") =>
        AddOptions(_untilRank, _seed);

    protected override void Run(ParseResult options, Report report)
    {
        // A goal above the top rank could not be reached, so it is lowered to the top.
        var goal = Math.Min(options.GetValue(_untilRank) ?? TestGame.TopRank, TestGame.TopRank);
        using var game = TestGame.Fresh(new HeadlessHost { RandomSeed = options.GetValue(_seed) });
        var player = new Player(game);
        var pace = new PaceLog();
        try
        {
            new Playthrough(player).PlayUntil(() => pace.Rank >= goal);
        }
        catch (StuckException stuck)
        {
            report.Fault($"Stuck in rank {pace.Rank} after {player.Now / 60:0} minutes. {stuck.Message}");
        }
        finally
        {
            // In the finally block, so that a run that got stuck still reports the pace of the
            // ranks it passed.
            pace.WriteFigures(report);
        }
    }
}
