/*
 * Lays out the tackle shop as a RoomPlan, with a rug in the floor that marks the place of the lure
 * table.
 */
using Tollbrink.Content.Map.Layout;
using Tollbrink.Content.Map.Props;

namespace Tollbrink.Content.Map.Rooms;

/// <summary>The shop: displays to browse among, and a till to queue at.</summary>
static class TackleShop
{
    /// <summary>
    /// The At call binds to the rug alone, not to the planks, and its (16.5, 10.5) repeats the lure
    /// table's pose, so change both together. The till's z of 19 falls within the east gate's 14 to
    /// 21.5, which puts it across the room from the way in.
    /// </summary>
    public static readonly RoomPlan Plan = new(109, Sites.TackleShop)
    {
        Style = new(
            Accent: Navy,
            Emblem: Emblems.Hook,
            Floor: area => Floors.Planked(area, Rgb(0xD39E66)) + Fittings.RoundRug(Cream, Navy.Lighter(.2f), 4.6f).At(16.5f, 0, 10.5f),
            Wall: Walls.Shop,
            Border: bay => Borders.Planters(bay, Navy, White)),
        Gates = [new(Side.East, 14, 21.5f)],
        Units =
        [
            new(10901, Desks.Till, new Pose(4, 19, 90)),
            new(10902, Tackle.RodRack, new Pose(10.5f, 1.7f)),
            new(10903, Tackle.LureTable, new Pose(16.5f, 10.5f)),
            new(10904, Tackle.HatStand, new Pose(2, 10, 90)),
            new(10905, Tackle.Trophy, new Pose(21, 2.2f)),
        ],
        Fixtures =
        [
            new(Tackle.Stock, new(1.9f, 1.9f)),
            new(Tackle.BoatForSale, new(9, 11)),
            new(StreetFurniture.Cargo, new(23.6f, 8, 90)),
            new(StreetFurniture.PottedFern, new(18, 22)),
        ],
    };
}
