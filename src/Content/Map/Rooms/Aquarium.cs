/*
 * Lays out the aquarium as a RoomPlan, which ResortPlan collects into Rooms. The style hands over
 * functions rather than finished shapes, so Floor draws only when it is called with an area. Floor
 * and Plan share no constants for the exhibits' places, so the two must be kept in step by hand.
 */
using Tollbrink.Content.Map.Layout;
using Tollbrink.Content.Map.Props;

namespace Tollbrink.Content.Map.Rooms;

/// <summary>The exhibition: lit tanks on a dark floor.</summary>
static class Aquarium
{
    /// <summary>
    /// The base that the floor's chequers, rugs and fish are all mixed from.
    /// </summary>
    static readonly Color Midnight = Rgb(0x3E4F9C);
    /// <summary>
    /// Must stay above Plan: static fields are set in textual order, and Plan's initialiser puts
    /// this piece into Fixtures.
    /// </summary>
    static readonly Piece KelpPot = new(() => Plants.Potted(Violet, Exhibits.Kelp(2.6f)));

    /// <summary>
    /// The shark tank at (15, 17) and the pearl at (28, 15.5) are the centres of the two rugs in
    /// Floor, so move each pair together.
    /// </summary>
    public static readonly RoomPlan Plan = new(110, Sites.Aquarium)
    {
        Style = new(
            Accent: Violet,
            Emblem: Emblems.Jellyfish,
            Floor: Floor,
            Wall: Walls.Portholes,
            Border: bay => Borders.Planters(bay, Midnight, Violet)),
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
            new(Exhibits.TouchPool, new(3.8f, 21.8f)),
            new(Exhibits.DivingSuit, new(31.4f, 21.6f, 45)),
            new(StreetFurniture.Couch(Coral), new(12, 26, 180)),
            new(KelpPot, new(32, 9)),
        ],
    };

    /// <summary>Pools of light about the two round exhibits, and a mosaic shoal that circles the larger.</summary>
    static Shape Floor(Area area) => Group(
        Floors.Chequered(area, Midnight, Midnight.Lighter(.06f), 2.8f),
        Fittings.RoundRug(Fittings.Tanklight, Midnight.Mix(Sea, .6f), 6.6f).At(15, 0, 17),
        Fittings.RoundRug(Pink, Midnight.Mix(Violet, .6f), 3.8f).At(28, 0, 15.5f),
        Many(9, i => MosaicFish(Shallows.Mix(Midnight, i % 3 * .2f)).At(0, .02f, 8.6f + i % 2).Turn(70 + i * 22).At(15, 0, 17)));

    /// <summary>
    /// Gives half a fish, from its nose at x = 1 to its tail at x = -1.1. The first and last
    /// corners lie on z = 0, so the mirrored half meets this one without a gap. Floor moves the
    /// fish out along z before turning it, which leaves its length along the circle.
    /// </summary>
    static Shape MosaicFish(Color color) => Patch(color, (1, 0), (.2f, .5f), (-.6f, .1f), (-1.1f, .5f), (-1.1f, 0)).MirrorZ();
}
