/*
 * Lays out the lobby as a RoomPlan, with a row of desks on one side, seats on the other and a
 * carpet between them from door to door.
 */
using Tollbrink.Content.Map.Layout;
using Tollbrink.Content.Map.Props;

namespace Tollbrink.Content.Map.Rooms;

/// <summary>The lobby. Guests come in by the north door, queue towards the desks along the west wall, and leave by the south.</summary>
static class Reception
{
    /// <summary>
    /// The desks stand 5.7 apart in z, from the express desk at 5.1 to the last at 27.9, though
    /// they are listed in another order: the first unit is the middle one, at 16.5. The carpet
    /// spans x = 17 to 21.4, inside both gates, and leaves the floor before the desks free. The
    /// couches, at 270, are a half turn from the desks at 90.
    /// </summary>
    public static readonly RoomPlan Plan = new(103, Sites.Reception)
    {
        Style = new(
            Accent: Teal,
            Emblem: Emblems.Bell,
            Floor: area => Floors.Inlaid(area, Cream, Rgb(0xF3E6CB), Mint) + Floors.Carpet(new(17, 1, 21.4f, 31), Gold, Teal),
            Wall: Walls.Lobby,
            Border: bay => Borders.Planters(bay, Cream, Teal)),
        Gates = [new(Side.North, 14.5f, 22.5f), new(Side.South, 7, 22.5f)],
        Units =
        [
            new(10301, Desks.Reception(Teal, Emblems.Bell), new Pose(4, 16.5f, 90)),
            new(10302, Desks.Reception(Coral, Emblems.Shell), new Pose(4, 10.8f, 90)),
            new(10303, Desks.Reception(Navy, Emblems.Anchor), new Pose(4, 22.2f, 90)),
            new(10304, Desks.Reception(Brass, Emblems.Compass), new Pose(4, 27.9f, 90)),
            new(10305, Desks.Express, new Pose(4, 5.1f, 90)),
        ],
        Fixtures =
        [
            new(StreetFurniture.PottedPalm, new(25.6f, 2.6f)),
            new(StreetFurniture.Luggage, new(25, 8, 90)),
            new(StreetFurniture.Couch(Coral), new(25, 16, 270)),
            new(StreetFurniture.PottedFern, new(25.4f, 20.4f)),
            new(StreetFurniture.Couch(Coral), new(25, 24.8f, 270)),
            new(StreetFurniture.PottedFern, new(12, 2)),
        ],
    };
}
