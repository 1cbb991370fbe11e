/*
 * Plays at random on one game per rank and reports what goes wrong with a command that plays it
 * again. Try splits a seed's inputs or minutes over the ranks and calls Sit for each. Sit moves
 * the monkey until its share is used up, stopping at intervals to check the saved amounts and that
 * the monkey can still get back to the HUD. The set of windows is passed through all the sittings
 * of a seed, so a window used at several ranks counts once.
 */
using System.CommandLine;
using Tollbrink.Playtest.Monkeys;
using Tollbrink.Playtest.Shell;
using Tollbrink.Playtest.Shots;

namespace Tollbrink.Playtest.Verbs;

/// <summary>Sets a monkey on a new game and on a save of every rank, for an equal share of the inputs or the time on each.</summary>
sealed class MonkeyVerb : SeededVerb
{
    const int UsualInputs = 5500;
    const int InputsBetweenInspections = 250;

    readonly Option<int?> _inputs = new("--inputs") { Description = $"Inputs a seed (default: {UsualInputs})", HelpName = "N" };
    readonly Option<double?> _minutes = new("--minutes") { Description = "Or minutes of play a seed", HelpName = "M" };
    readonly Option<int?> _rank = new("--rank") { Description = "Only the save of this rank; 0 is a new game", HelpName = "N" };
    readonly Option<string> _language = new("--language") { Description = "The game's language (default: en)", HelpName = "CODE" };

    public MonkeyVerb() : base("monkey", "Play at random, with pauses, restarts and clock jumps", "seeds", usualCount: 1) =>
        AddOptions(_inputs, _minutes, _rank, _language);

    protected override void Try(int seed, ParseResult options, Report report)
    {
        int[] ranks = options.GetValue(_rank) is { } only ? [only] : [.. Enumerable.Range(0, TestGame.TopRank + 1)];
        // Without minutes the null carries through to infinity, so only the inputs end a sitting.
        // With 10 minutes and one rank it is 600 seconds.
        var seconds = options.GetValue(_minutes) * 60 / ranks.Length ?? double.PositiveInfinity;
        // Minutes alone lift the limit on inputs, and neither option gives 5500. With both, a
        // sitting ends at whichever comes first.
        var inputs = options.GetValue(_inputs) ?? (double.IsFinite(seconds) ? int.MaxValue : UsualInputs);
        var language = options.GetValue(_language) ?? "en";
        HashSet<string> windows = [];
        foreach (var (index, rank) in ranks.Index())
            Sit(seed, rank, language, Workers.ShareOf(inputs, index, ranks.Length), seconds, report, windows);
        Console.WriteLine($"Seed {seed} clicked in {windows.Count} windows.");
    }

    static void Sit(int seed, int rank, string language, int inputs, double seconds, Report report, HashSet<string> windows)
    {
        // Seed 2 at rank 5 gives 205. It rests on the rank and not on its place in the list, so a
        // run with only that rank draws the same numbers.
        var host = new HeadlessHost { RandomSeed = seed * 100 + rank, Culture = LabelCheck.CultureOf(language) };
        var game = TestGame.Launch(host, rank == 0 ? null : TestGame.SaveAtRank(rank));
        var monkey = new Monkey(game, host.RandomSeed);
        var isLocked = false;
        (int?, int?) step = default;
        try
        {
            // Disposed of inside the try, so that a failure on closing the game is reported as a
            // finding too.
            using (game)
            {
                while (!isLocked && monkey.Inputs < inputs && monkey.SecondsPlayed < seconds)
                {
                    monkey.Move();
                    if (monkey.Inputs % InputsBetweenInspections != 0)
                        continue;
                    Amounts.CheckSaves();

                    // A guide that is getting on is left to the monkey, or it would never meet the later steps.
                    var stepBefore = step;
                    step = (TestGame.Guide?.GuideId, TestGame.Guide?.StepIndex);
                    // A guide at step 2 in one inspection and step 3 in the next is left alone.
                    // Still at step 3 in the one after, it counts as stuck, and the monkey must
                    // find its way out.
                    isLocked = (TestGame.Guide is null || step == stepBefore) && !monkey.FindTheWayHome();
                }

                isLocked = isLocked || !monkey.FindTheWayHome();
                if (isLocked)
                    throw new InvalidOperationException($"Nothing leads back to the HUD: {Monkey.Obstacle}.");
                monkey.QuitAndComeBack();
                Amounts.CheckSaves();
            }
        }
        catch (Exception finding)
        {
            // The inputs made so far become the limit, so that the repeated run ends about where
            // this one failed.
            var again = $"monkey --seed {seed} --rank {rank} --language {language} --inputs {monkey.Inputs}";
            report.Fault($"== {again}\n{monkey.Trail}\n{Monkey.Describe(finding)}");
        }

        windows.UnionWith(monkey.WindowsUsed);
        report.Count("inputs", monkey.Inputs);
        report.Count("minutes", monkey.SecondsPlayed / 60);
        report.Count("restarts", monkey.Restarts);
        report.Count("locks", isLocked ? 1 : 0);
    }
}
