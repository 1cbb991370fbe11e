using Tollbrink.Content.Map.Layout;
using Tollbrink.Content.Map.Props;
using static Tollbrink.Content.Modelling.Palette;

namespace Tollbrink.Content.Map.Rooms;

/// <summary>The exhibition: lit tanks on a dark floor.</summary>
static class Aquarium
{
    static readonly Color Midnight = Rgb(0x3A4786);
    static readonly Piece KelpPot = new(() => Plants.Potted(Violet, Exhibits.Kelp(2.6f)));

    public static readonly RoomPlan Plan = new(110, Sites.Aquarium)
    {
        Style = new(Violet, Emblems.Jellyfish, area => Floors.Inlaid(area, Midnight, Midnight.Lighter(.07f), Shallows), Walls.Portholes,
            bay => Borders.Planters(bay, Midnight, Violet)),
        Gates = [new(Side.South, 23, 31)],
        Units =
        [
            new(11001, Exhibits.ReefTank, new Pose(10.5f, 2.2f)),
            new(11002, Exhibits.Jellyfish, new Pose(2.4f, 13, 90)),
            new(11003, Exhibits.Whale, new Pose(25.8f, 3.4f)),
            new(11004, Exhibits.SharkTank, new Pose(15, 17)),
            new(11005, Exhibits.Pearl, new Pose(28, 15.5f, 45)),
        ],
        Fixtures =
        [
            new(KelpPot, new(2, 2)),
            new(KelpPot, new(2, 25.8f)),
            new(StreetFurniture.Couch(Violet), new(2, 21.6f, 90)),
            new(KelpPot, new(32, 9)),
        ],
    };
}
