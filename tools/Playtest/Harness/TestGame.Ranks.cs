using Tollbrink.Playtest.Saves;

namespace Tollbrink.Playtest.Harness;

partial class TestGame
{
    /// <summary>Boots on the <see cref="RankSave"/> of that rank, and returns once the map is running.</summary>
    /// <inheritdoc cref="Launch" path="/param"/>
    public static TestGame AtRank(int rank, HeadlessHost? host = null, Action<TestGame>? prepare = null)
    {
        var game = Launch(host, SaveAtRank(rank) + prepare);
        try
        {
            game.RunToScene(MapSceneId);
            return game;
        }
        catch
        {
            game.Host.Dispose();
            throw;
        }
    }

    /// <summary>A <c>prepare</c> step that writes the save of a rank before the first start only.</summary>
    public static Action<TestGame> SaveAtRank(int rank)
    {
        var isWritten = false;
        return _ =>
        {
            if (!isWritten)
                RankSave.Write(rank);
            isWritten = true;
        };
    }
}
