/*
 * Lays out the waiting hall as a RoomPlan, with three units of benches, one behind another, facing
 * the same way.
 */
using Tollbrink.Content.Map.Layout;
using Tollbrink.Content.Map.Props;

namespace Tollbrink.Content.Map.Rooms;

/// <summary>The shelter on the quay, where guests wait for a boat.</summary>
static class WaitingHall
{
    /// <summary>
    /// The bench units share x = 12, the middle of the gate's span of 7 to 17, and lie 6 apart in
    /// z: 3.4, 9.4 and 15.4. They differ only in number, colour and z, so a change to one Row call
    /// belongs in all three.
    /// </summary>
    public static readonly RoomPlan Plan = new(111, Sites.WaitingHall)
    {
        IsFixed = true,
        Style = new(
            Accent: Sea,
            Emblem: Emblems.Dial,
            Floor: area => Floors.Chequered(area, Cream, Sky.Lighter(.45f), 2.4f),
            Wall: Walls.Shelter,
            Border: _ => Borders.Pickets(White)),
        Gates = [new(Side.South, 7, 17)],
        Units =
        [
            new(11101, Seating.WaitingBench(Coral), new Pose(12, 15.4f).Row(2, 11)),
            new(11102, Seating.WaitingBench(Gold), new Pose(12, 9.4f).Row(2, 11)),
            new(11103, Seating.WaitingBench(Sea), new Pose(12, 3.4f).Row(2, 11)),
        ],
        Fixtures =
        [
            new(StreetFurniture.PottedPalm, new(12, 2)),
            new(StreetFurniture.PottedFern, new(2, 20)),
            new(StreetFurniture.Luggage, new(21, 20)),
        ],
    };
}
