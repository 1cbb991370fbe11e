/*
 * Plays two top-rank games one after the other and draws both through one shared studio. The first
 * gives the frame, pan, opening and floor figures and then the simulation figures; it is disposed
 * before the second starts, so the two are not in memory as running games together. The second is
 * warmed up and handed to Evening.
 */
using System.CommandLine;
using Tollbrink.Desktop.Graphics;
using Tollbrink.Desktop.Hosting;
using Tollbrink.Engine.Inputs;
using Tollbrink.Playtest.Bench;
using Tollbrink.Playtest.Pictures;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Verbs;

/// <summary>Measures the top-rank resort at its busiest. The figures are for people to read: none of them fails the run.</summary>
sealed class BenchVerb : Verb
{
    const int LeastCustomers = 150;
    const int WarmUpSeconds = 240;

    readonly Option<bool> _whole = new("--whole") { Description = "Draw the whole resort instead of the view that the game opens with" };
    readonly Option<bool> _card = new("--as-graphics-card") { Description = "Leave the 3-D view to OpenGL even where that is software" };
    readonly Option<int> _drawn = new("--drawn")
    {
        Description = "How many seconds of each of the ten minutes are drawn, up to 60",
        HelpName = "SECONDS",
        DefaultValueFactory = _ => 3,
    };

    public BenchVerb() : base("bench", "Measure frame cost, simulation speed, allocation and memory") => AddOptions(_whole, _card, _drawn);

    protected override void Run(ParseResult options, Report report)
    {
        using var studio = new Studio(Studio.UsualSize, options.GetValue(_card) ? ScenePath.GraphicsCard : ScenePath.Faster);
        using (var game = TopRank())
            MeasureFrames(game, studio, options, report);

        // A fresh resort, as a player's evening starts with one.
        SpareMemory.GiveBack();
        using var evening = TopRank();
        evening.RunFor(WarmUpSeconds);
        // A second time, so that memory left spare by the warm-up is given back before Evening
        // measures.
        SpareMemory.GiveBack();
        new Evening(evening, new FrameBench(evening, studio, report), report).Measure();
    }

    static TestGame TopRank() => TestGame.AtRank(TestGame.TopRank, new HeadlessHost { ScreenSize = Studio.UsualSize.ToVector() });

    void MeasureFrames(TestGame game, Studio studio, ParseResult options, Report report)
    {
        // Sent before the warm-up, so that the frames measured later are drawn from the wider
        // view.
        if (options.GetValue(_whole))
            game.Host.Send(InputEvent.Wheel(game.Host.ScreenSize / 2, -100));

        var frames = new FrameBench(game, studio, report);
        frames.WarmUp(WarmUpSeconds);
        // The warm-up alone may leave the resort too empty, so play goes on for up to another 240
        // seconds until 150 customers are there.
        game.RunUntil(() => SimulationBench.Customers >= LeastCustomers, within: WarmUpSeconds);
        report.Figure("customers", SimulationBench.Customers);
        // Kept within a minute: 0 becomes 1 and 90 becomes 60. The usual 3 draws 30 seconds over
        // the ten minutes.
        frames.MeasurePlay(Math.Clamp(options.GetValue(_drawn), 1, 60));
        frames.MeasurePan();
        frames.MeasureOpenings();
        frames.MeasureFloor();
        SimulationBench.Measure(game, report);
    }
}
