/*
 * Lays out the arrival pier as a RoomPlan, with two opposite gates and a carpet that joins them
 * down the middle.
 */
using Tollbrink.Content.Map.Layout;
using Tollbrink.Content.Map.Props;

namespace Tollbrink.Content.Map.Rooms;

/// <summary>The boardwalk where guests come ashore: in from the ferry, down the carpet and on to the reception.</summary>
static class ArrivalPier
{
    /// <summary>
    /// The carpet runs from x = 15.5 to 20.5, so its middle is 18. That is also the middle of the
    /// north gate (14.5 to 21.5) and of the south gate (14 to 22), and the welcome arch stands
    /// there too. Shift one of them and the others have to follow.
    /// </summary>
    public static readonly RoomPlan Plan = new(102, Sites.ArrivalPier)
    {
        Style = new(
            Accent: Coral,
            Emblem: Emblems.Heart,
            Floor: area => Floors.Planked(area, PaleWood) + Floors.Carpet(new(15.5f, 1, 20.5f, 25), Cream, Coral),
            Wall: bay => Walls.Clapboard(bay, Coral),
            Border: _ => Borders.Ropes(White)),
        Gates = [new(Side.North, 14.5f, 21.5f), new(Side.South, 14, 22)],
        Units =
        [
            new(10201, Attractions.WelcomeArch, new Pose(18, 8)),
            new(10202, Attractions.TicketBooth, new Pose(11.5f, 15.5f, 90)),
            new(10203, Attractions.Billboard, new Pose(2, 11.8f, 90)),
            new(10204, Attractions.Bandstand, new Pose(5, 21, 45)),
            new(10205, Attractions.Lighthouse, new Pose(4, 4, 45)),
            new(10206, Attractions.Balloon, new Pose(10.8f, 3.6f)),
        ],
        Fixtures =
        [
            new(StreetFurniture.FlowerBed(3.2f, 8), new(25, 19)),
            new(StreetFurniture.Luggage, new(25, 11.5f)),
            new(StreetFurniture.PottedPalm, new(25.5f, 2.5f)),
        ],
    };
}
