using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Ui.Drawing;

namespace Tollbrink.Playtest.Monkeys;

/// <summary>A player with no plan, who does whatever a mouse, a keyboard and a desktop allow. A move that finds a fault throws.</summary>
public sealed partial class Monkey
{
    const int TrailLength = 25;
    const int MovesBetweenReadings = 8;
    const int MovesBetweenDrawings = 199;

    readonly TestGame _game;
    readonly Random _random;
    readonly Targets _targets;
    readonly Queue<string> _trail = [];
    readonly Action[] _repertoire;
    double _secondsBeforeThisRun;

    public Monkey(TestGame game, int seed)
    {
        _game = game;
        _random = new Random(seed);
        _targets = new(_random);
        (int InAThousand, Action Move)[] moves =
        [
            (578, () => ClickSomething(times: 1)),
            (110, () => ClickSomething(times: 2)),
            (25, () => ClickSomething(times: 7)),
            (50, () => ClickOn("anything", Anywhere())),
            (8, Hold),
            (15, InterruptAPress),
            (60, Drag),
            (40, TurnTheWheel),
            (45, Escape),
            (20, Type),
            (10, Linger),
            (5, Resize),
            (7, Pause),
            (4, SetTheClock),
            (1, Restart),
            (4, ChangeFortune),
            (15, GoSomewhere),
            (3, DoTheTasks),
        ];
        _repertoire = [.. moves.SelectMany(move => Enumerable.Repeat(move.Move, move.InAThousand))];
    }

    public int Inputs { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>The length of all frames, in this run of the game and those before.</summary>
    public double SecondsPlayed => _secondsBeforeThisRun + Time.UnscaledNow;

    /// <summary>Whether it restarts the game, and aims at the buttons that end it or delete its save.</summary>
    public bool MayRestart { get; init; } = true;

    /// <summary>For a save that may have lost its generators, whose HUD then rightly shows a shortfall.</summary>
    public bool MayLackPower { get; init; }

    /// <summary>The windows in which it has clicked something.</summary>
    public HashSet<string> WindowsUsed { get; } = [];

    /// <summary>The last inputs, a line each.</summary>
    public string Trail => string.Join('\n', _trail);

    HeadlessHost Host => _game.Host;

    /// <summary>The harness's own findings speak for themselves; anything else needs its trace.</summary>
    public static string Describe(Exception finding) =>
        finding.TargetSite?.Module == typeof(Monkey).Module ? finding.Message : finding.ToString();

    public void Move()
    {
        Inputs++;
        OneOf(_repertoire)();

        // Mostly within the opening or closing of a window, where a second input does the most harm.
        _game.Step(_random.Next(10) == 0 ? _random.Next(30) : _random.Next(3));
        if (!App.IsRunning)
            StartAgain(after: 5, killed: false);

        Amounts.CheckPurse();
        if (Inputs % MovesBetweenReadings == 0)
            Amounts.CheckScreen(MayLackPower);
        if (Inputs % MovesBetweenDrawings == 0)
            DrawTheWindows();
    }

    static void DrawTheWindows()
    {
        UiPainter.BeginFrame();
        foreach (var camera in Camera.Live)
            UiPainter.Paint(camera);
        UiPainter.Paint(null);
    }

    T OneOf<T>(params ReadOnlySpan<T> choices) => choices[_random.Next(choices.Length)];

    void Note(string input)
    {
        _trail.Enqueue($"  {Inputs}: {input}");
        if (_trail.Count > TrailLength)
            _trail.Dequeue();
    }
}
