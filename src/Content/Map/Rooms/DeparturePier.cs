/*
 * Lays out the departure pier as a RoomPlan whose boarding lanes line up with the gate in its east
 * side.
 */
using Tollbrink.Content.Map.Layout;
using Tollbrink.Content.Map.Props;

namespace Tollbrink.Content.Map.Rooms;

/// <summary>Where guests wait for the ship home: benches at the back, and roped lanes that point to the gangway.</summary>
static class DeparturePier
{
    /// <summary>
    /// The lanes lie at z = 16 and z = 23, both within the east gate's span of 15 to 25, and are
    /// turned 90 to run towards it. The two bench units share x, count and spacing, so their seats
    /// stand in line, 5 apart in z. Of the room plans, this one and WaitingHall's set IsFixed.
    /// </summary>
    public static readonly RoomPlan Plan = new(112, Sites.DeparturePier)
    {
        IsFixed = true,
        Style = new(
            Accent: Navy,
            Emblem: Emblems.Anchor,
            Floor: area => Floors.Planked(area, Rgb(0xEBD9BC)),
            Wall: bay => Walls.Clapboard(bay, Navy),
            Border: _ => Borders.Ropes(Navy)),
        Gates = [new(Side.South, 1.5f, 7), new(Side.East, 15, 25)],
        Units =
        [
            new(11201, Seating.WaitingBench(Teal), new Pose(12.6f, 7.6f).Row(3, 7.6f)),
            new(11202, Seating.WaitingBench(Coral), new Pose(12.6f, 2.6f).Row(3, 7.6f)),
            new(11203, StreetFurniture.BoardingLane(8, Blue), new Pose(15.5f, 16, 90)),
            new(11204, StreetFurniture.BoardingLane(8, Sea), new Pose(15.5f, 23, 90)),
        ],
        Fixtures =
        [
            new(StreetFurniture.Luggage, new(1.8f, 15, 90)),
            new(StreetFurniture.PottedPalm, new(1.8f, 11.4f)),
            new(StreetFurniture.Cargo, new(1.7f, 21, 90)),
        ],
    };
}
