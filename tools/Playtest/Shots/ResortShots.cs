using Tollbrink.Content.Map;

namespace Tollbrink.Playtest.Shots;

/// <summary>The running resort at three ranks: as it opens, whole, its harbour, and room by room.</summary>
sealed class ResortShots : IShotList
{
    /// <summary>Seconds until the rooms have filled, and until one load of passengers is back while the next one queues.</summary>
    const double Filled = 30, BetweenTrips = 220;

    static readonly int[] Ranks = [1, 5, 10];

    public IEnumerable<Shot> Shots => Ranks.SelectMany(rank => (Shot[])
    [
        Take(rank, "Opening", BetweenTrips, () => { }),
        Take(rank, "Whole", BetweenTrips, () => Look(new(-160, 0, -52), MapCamera.WidestSize)),
        Take(rank, "Harbour", BetweenTrips, () => Look(new(-146, 0, -6), 38)),
        .. Enumerable.Range(101, 12).Select(id => Take(rank, $"Room{id}", Filled, () => Look(MapCamera.CentreOf(id), RoomSize(id)))),
    ]);

    static Shot Take(int rank, string name, double seconds, Action aim) => new($"Resort_Rank{rank}_{name}", host =>
    {
        var game = TestGame.AtRank(rank, host);
        game.RunFor(seconds);
        aim();
        game.RunFor(.2);
        return game;
    });

    // Close on a wide screen; on a narrow one no closer than holds the room from side to side, with the guests at its edges.
    static float RoomSize(int roomId)
    {
        var screen = App.Host.ScreenSize;
        return MathF.Max(19, 1.1f * MapCamera.AcrossOf(roomId, screen.X / screen.Y));
    }

    static void Look(Vector3 point, float size) =>
        CameraController.Current.SwitchShots(CameraDefine.None, MapCamera.Over(point), size, .01f);
}
