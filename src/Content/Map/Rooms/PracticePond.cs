/*
 * Lays out the practice pond as a RoomPlan, with jetties set along the water's edge and sand paths
 * leading to them from the east gate.
 */
using Tollbrink.Content.Map.Layout;
using Tollbrink.Content.Map.Props;

namespace Tollbrink.Content.Map.Rooms;

/// <summary>Where guests try a cast before the real trip. They stand on the far banks, facing the camera.</summary>
static class PracticePond
{
    /// <summary>
    /// The pond is 24 by 16.8 about (20, 17.8), so its north edge is at z = 17.8 - 8.4 = 9.4 and
    /// its west edge at x = 8. The jetties stand .8 outside those edges, at z = 8.6 and x = 7.2.
    /// Resize the pond and they must move too.
    /// </summary>
    public static readonly RoomPlan Plan = new(107, Sites.PracticePond)
    {
        Style = new(
            Accent: Blue,
            Emblem: Emblems.Trout,
            Floor: area => Floors.Flagged(area, Grass.Lighter(.12f), 3.4f) + Paths(),
            Wall: Walls.Boathouse,
            Border: _ => Borders.Pickets(White)),
        Gates = [new(Side.East, 2.5f, 10)],
        Units =
        [
            new(10701, Jetties.Lily, new Pose(25, 8.6f)),
            new(10702, Stalls.Bait, new Pose(17, 2.4f)),
            new(10703, Jetties.Reed, new Pose(14.6f, 8.6f)),
            new(10704, Jetties.Willow, new Pose(7.2f, 17.6f, 90)),
            new(10705, WaterFeatures.DuckHouse, new Pose(22, 20)),
        ],
        Fixtures =
        [
            new(Jetties.Pond(24, 16.8f), new(20, 17.8f)),
            new(Tackle.Stock, new(2.6f, 2.6f)),
            new(StreetFurniture.Bench, new(9, 1.8f)),
            new(StreetFurniture.FlowerBed(6, 1.8f), new(26.5f, 1.7f)),
        ],
    };

    /// <summary>
    /// The first strip covers z = 4.5 to 7.5, inside the gate's 2.5 to 10. The second starts at the
    /// same z = 4.5, so the two make a clean corner.
    /// </summary>
    static Shape Paths() => Tile(Sand, 29, 3).At(19, .015f, 6) + Tile(Sand, 2.6f, 19).At(5, .015f, 14);
}
