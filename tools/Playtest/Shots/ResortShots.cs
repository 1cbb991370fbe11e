using Tollbrink.Content.Map;
using Tollbrink.Playtest.Harness;

namespace Tollbrink.Playtest.Shots;

/// <summary>The running resort at three ranks: as it opens, whole, its harbour, and room by room.</summary>
sealed class ResortShots : IShotList
{
    /// <summary>Long enough for the rooms to fill and the boats' queues to form.</summary>
    const double Settling = 33;

    static readonly int[] Ranks = [1, 5, 10];

    public IEnumerable<Shot> Shots => Ranks.SelectMany(rank => (Shot[])
    [
        Take(rank, "Opening", () => { }),
        Take(rank, "Whole", () => Look(new(-152, 0, -42), MapCamera.WidestSize)),
        Take(rank, "Harbour", () => Look(new(-150, 0, 2), 40)),
        .. Enumerable.Range(101, 12).Select(id => Take(rank, $"Room{id}", () => Look(MapCamera.CentreOf(id), 19))),
    ]);

    static Shot Take(int rank, string name, Action aim) => new($"Resort_Rank{rank}_{name}", host =>
    {
        var game = TestGame.AtRank(rank, host);
        game.RunFor(Settling);
        aim();
        game.RunFor(.2);
        return game;
    });

    static void Look(Vector3 point, float size) => CameraController.Current.SwitchShots(CameraDefine.None, MapCamera.Over(point), size, .01f);
}
