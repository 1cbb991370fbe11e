/*
 * Lays out the garden as a RoomPlan around a fountain, with gravel paths drawn by Floor to suit
 * the furniture's places.
 */
using Tollbrink.Content.Map.Layout;
using Tollbrink.Content.Map.Props;

namespace Tollbrink.Content.Map.Rooms;

/// <summary>The second place to rest: a lawn within rose hedges.</summary>
static class GardenTerrace
{
    /// <summary>
    /// Set before Plan, in textual order, so that Floor finds the colour however early the plan
    /// calls it.
    /// </summary>
    static readonly Color Gravel = Rgb(0xEFE3C8);

    /// <summary>
    /// The benches are one unit with two runs of poses spread into a single list. They stand at x =
    /// 11.5 and 28.5, each 8.5 from the fountain at x = 20.
    /// </summary>
    public static readonly RoomPlan Plan = new(105, Sites.GardenTerrace)
    {
        Style = new(
            Accent: Green,
            Emblem: Emblems.Flower,
            Floor: Floor,
            Wall: Walls.Hedge,
            Border: Borders.LowHedge),
        Gates = [new(Side.South, 16, 24)],
        Units =
        [
            new(10501, Seating.GardenBench, [.. new Pose(11.5f, 18.5f, 90).Repeat(2, dz: 6.6f), .. new Pose(28.5f, 18).Repeat(2, dz: 7)]),
            new(10502, Stalls.Tea, new Pose(4.2f, 4.2f, 45)),
            new(10503, Loungers.Daybed, new Pose(3.2f, 10.4f, 90).Repeat(6, dz: 3.6f)),
            new(10504, Seating.Swings, new Pose(13, 10.8f).Repeat(3, dx: 7.8f)),
            new(10505, Seating.ReadingNook, new Pose(12.5f, 2.8f).Repeat(2, dx: 8)),
            new(10506, WaterFeatures.Fountain, new Pose(20, 21)),
        ],
        Fixtures =
        [
            new(BeachThings.RodStand, new(29, 1.8f)),
            new(StreetFurniture.PottedFern, new(16.5f, 2)),
            new(StreetFurniture.FlowerBed(6.4f, 1.8f), new(29, 30.2f)),
            new(StreetFurniture.FlowerBed(4.8f, 1.8f), new(12.2f, 30.2f)),
        ],
    };

    /// <summary>
    /// The disc is centred on the fountain, and the path below it on the gate's middle, x = 20.
    /// With a radius of 6 the disc reaches z = 27, and the path starts at z = 24, so they overlap.
    /// The gravel lies .015 above the lawn to stay visible, and being one colour at one height, its
    /// overlaps do not show.
    /// </summary>
    static Shape Floor(Area area) => Group(
        Floors.Mown(area, Grass.Lighter(.08f)),
        Tile(Gravel, 3, 26).At(7.4f, .015f, 18),
        Tile(Gravel, 26, 2.6f).At(20, .015f, 6.3f),
        Tile(Gravel, 5, 8).At(20, .015f, 28),
        Disc(Gravel, 6, 20).At(20, .015f, 21));
}
