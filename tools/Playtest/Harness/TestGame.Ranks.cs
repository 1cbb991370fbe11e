using Tollbrink.Game.Model.Features;
using Tollbrink.Playtest.Saves;

namespace Tollbrink.Playtest.Harness;

partial class TestGame
{
    public const int TopRank = 10;

    /// <summary>Boots on the <see cref="RankSave"/> of that rank, and returns once the map is running.</summary>
    /// <inheritdoc cref="Launch" path="/param"/>
    public static TestGame AtRank(int rank, HeadlessHost? host = null, Action<TestGame>? prepare = null) =>
        OnMap(host, SaveAtRank(rank) + prepare);

    /// <summary>The resort of that rank with nobody in it and its clock stopped, for a test to people by hand.</summary>
    public static TestGame Deserted(int rank, HeadlessHost? host = null, Action<TestGame>? prepare = null)
    {
        FeatureType[] withheld = [FeatureType.SpawnCustomer, FeatureType.FakeCustomer, FeatureType.Rest2Entertainment, FeatureType.Clock];
        return OnMap(host, prepare + SaveAtRank(rank, withheld));
    }

    static TestGame OnMap(HeadlessHost? host, Action<TestGame>? prepare)
    {
        var game = Launch(host, prepare);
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
    public static Action<TestGame> SaveAtRank(int rank, params FeatureType[] withheld)
    {
        var isWritten = false;
        return _ =>
        {
            if (!isWritten)
                RankSave.Write(rank, withheld);
            isWritten = true;
        };
    }
}
