/*
 * Lays out the restaurant as a RoomPlan, in which a unit has either a single pose or a run of them
 * made by Repeat.
 */
using Tollbrink.Content.Map.Layout;
using Tollbrink.Content.Map.Props;

namespace Tollbrink.Content.Map.Rooms;

/// <summary>The restaurant: a buffet along the north wall, and the tables before it.</summary>
static class HarbourGrill
{
    /// <summary>
    /// Here x grows from the west wall and z from the north, so the grill and desserts at z = 3 or
    /// so back onto the north wall, and the booths at x = 3.4 run down the west one. The pieces
    /// nearest the south wall stand at x = 15 and 32.4, outside the gate's span of 23 to 31.
    /// </summary>
    public static readonly RoomPlan Plan = new(108, Sites.HarbourGrill)
    {
        Style = new(
            Accent: Red,
            Emblem: Emblems.Cutlery,
            Floor: area => Floors.Chequered(area, Cream, Rgb(0xF6BFAC)),
            Wall: Walls.Bistro,
            Border: bay => Borders.Planters(bay, Fittings.Brick, Cream)),
        Gates = [new(Side.South, 23, 31)],
        Units =
        [
            new(10801, Dining.Grill, new Pose(14, 3.2f)),
            new(10802, Dining.TableForTwo, new Pose(12.5f, 12).Repeat(3, dx: 7.8f)),
            new(10803, Dining.FamilyTable, new Pose(12, 21).Repeat(2, dx: 7)),
            new(10804, Stalls.Desserts, new Pose(29.4f, 3)),
            new(10805, Dining.Booth, new Pose(3.4f, 11.6f, 90).Repeat(3, dz: 6.3f)),
            new(10806, Dining.Piano, new Pose(29, 19.6f, 20)),
        ],
        Fixtures =
        [
            new(StreetFurniture.PottedPalm, new(2, 2)),
            new(StreetFurniture.PottedFern, new(32.4f, 7.6f)),
            new(StreetFurniture.Cargo, new(32.4f, 26, 90)),
            new(StreetFurniture.FlowerBed(8, 1.6f), new(15, 26.6f)),
        ],
    };
}
