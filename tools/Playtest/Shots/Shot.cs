namespace Tollbrink.Playtest.Shots;

/// <summary>One screenshot.</summary>
/// <param name="Name">Of its file: a window's shot is named after the window's class.</param>
/// <param name="Stage">Starts a game on the given host, plays it up to the moment of the picture, and returns it.</param>
public sealed record Shot(string Name, Func<HeadlessHost, IDisposable> Stage)
{
    /// <summary>For a shot on the running map: what brings its picture up there.</summary>
    public Action<TestGame>? Play { get; init; }

    /// <summary>A shot on the running map of a rank, taken once what was opened has come to rest.</summary>
    public static Shot AtRank(string name, int rank, Action<TestGame> play) => new(name, host =>
    {
        var game = TestGame.AtRank(rank, host);
        play(game);
        game.RunFor(1.2);
        return game;
    })
    { Play = play };
}

/// <summary>The shots of one feature. Every class that implements this is found by itself.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
