/*
 * Lays out the beach as a RoomPlan, with loungers and deck chairs in rows along x and hammocks in
 * a line down the west side.
 */
using Tollbrink.Content.Map.Layout;
using Tollbrink.Content.Map.Props;

namespace Tollbrink.Content.Map.Rooms;

/// <summary>The first place to rest: sand, stripes and palms.</summary>
static class PalmBeach
{
    /// <summary>
    /// Counts and steps set how far a run reaches: six loungers 3.2 apart span 16, six deck chairs
    /// 2.7 apart span 13.5, and four hammocks 3.7 apart span 11.1. The three palms are one piece
    /// turned by 0, 120 and 240, so that each shows a different side.
    /// </summary>
    public static readonly RoomPlan Plan = new(104, Sites.PalmBeach)
    {
        Style = new(
            Accent: Orange,
            Emblem: Emblems.Sun,
            Floor: area => Floors.Raked(area) + BeachThings.Shells(area, 26),
            Wall: Walls.BeachFence,
            Border: _ => Borders.Ropes(Wood)),
        Gates = [new(Side.South, 22, 31)],
        Units =
        [
            new(10401, Loungers.Beach, new Pose(13, 14).Repeat(6, dx: 3.2f)),
            new(10402, Seating.DeckChair, new Pose(13, 21.5f).Repeat(6, dx: 2.7f)),
            new(10403, Stalls.Juice, new Pose(28.5f, 3.4f)),
            new(10404, Seating.PicnicTable, new Pose(12, 5).Repeat(2, dx: 7.5f)),
            new(10405, Loungers.Hammock, new Pose(4.2f, 11, 90).Repeat(4, dz: 3.7f)),
            new(10406, BeachThings.LifeguardTower, new Pose(4, 4, 45)),
            new(10407, BeachThings.Sandcastle, new Pose(6, 27.6f)),
        ],
        Fixtures =
        [
            new(BeachThings.RodStand, new(15.5f, 27.4f)),
            new(BeachThings.Surfboards, new(23.4f, 1.4f)),
            new(StreetFurniture.Palm, new(8, 1.4f)),
            new(StreetFurniture.Palm, new(1.4f, 30.6f, 120)),
            new(BeachThings.Toys, new(30.6f, 21)),
            new(StreetFurniture.Palm, new(32.6f, 1.6f, 240)),
        ],
    };
}
