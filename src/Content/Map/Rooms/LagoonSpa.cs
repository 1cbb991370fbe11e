/*
 * Lays out the spa as a RoomPlan, with long runs of loungers and cabanas north of a pool that is
 * itself a fixture.
 */
using Tollbrink.Content.Map.Layout;
using Tollbrink.Content.Map.Props;

namespace Tollbrink.Content.Map.Rooms;

/// <summary>The finest place to rest: white stone around a pool.</summary>
static class LagoonSpa
{
    /// <summary>
    /// A run of n copies spans n - 1 steps: the eight loungers, 2.6 apart, take 7 * 2.6 = 18.2 from
    /// first to last, and the six cabanas 5 * 4.6 = 23. Check that span when changing a count.
    /// Loungers.Pool is the seat, while WaterFeatures.Pool is the water, made to the size given.
    /// </summary>
    public static readonly RoomPlan Plan = new(106, Sites.LagoonSpa)
    {
        Style = new(
            Accent: Rgb(0x22B5C4),
            Emblem: Emblems.Drop,
            Floor: area => Floors.Chequered(area, Fittings.Marble, Rgb(0xD7F1EE), 2.6f),
            Wall: Walls.Colonnade,
            Border: bay => Borders.Planters(bay, White, Shallows)),
        Gates = [new(Side.South, 19, 27)],
        Units =
        [
            new(10601, Loungers.Pool, new Pose(10.5f, 11.8f).Repeat(8, dx: 2.6f)),
            new(10602, Loungers.Cabana, new Pose(11.5f, 3.4f).Repeat(6, dx: 4.6f)),
            new(10603, Stalls.Smoothies, new Pose(35.4f, 11)),
            new(10604, WaterFeatures.HotSpring, new Pose(33, 24)),
            new(10605, Loungers.Massage, new Pose(3.2f, 13, 90).Repeat(4, dz: 4.8f)),
            new(10606, WaterFeatures.Waterfall, new Pose(4.6f, 4.6f, 45)),
        ],
        Fixtures =
        [
            new(WaterFeatures.Pool(17, 8.4f), new(17.2f, 20.2f)),
            new(BeachThings.RodStand, new(13, 27.6f)),
            new(StreetFurniture.PottedPalm, new(38.2f, 2)),
            new(StreetFurniture.PottedPalm, new(2, 30.4f)),
            new(BeachThings.Toys, new(28.4f, 17.4f)),
        ],
    };
}
