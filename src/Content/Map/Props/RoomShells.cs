/*
 * Composes a room in its own coordinates: the back walls meet at the origin, x runs to the site's
 * width and z to its depth. Shell draws the basic room, and the functions in Fineries return
 * additions made to fit it: lanterns, flags and spheres rest on Shell's pillars, and the gold
 * stars share AtSign with the roundel. A change to a pillar or the sign has to be carried over to
 * them.
 */
using Tollbrink.Content.Map.Layout;
using static Tollbrink.Content.Map.Props.Fittings;

namespace Tollbrink.Content.Map.Props;

/// <summary>A room without its units: floor, walls, borders, gates, sign and fixtures.</summary>
static class RoomShells
{
    const float SignHeight = Walls.Height + 2.4f;

    /// <summary>What a room gains with each level from its second on.</summary>
    public static readonly Func<RoomPlan, Shape>[] Fineries = [Pennants, Lanterns, Gilding];

    /// <summary>
    /// The ends of the back walls get tall pillars and the open front corner a low one, 1.3 plus
    /// its .3 cap. The sign's posts start 2.8 below its centre, at 4.0, so their feet are sunk in a
    /// wall 4.4 high.
    /// </summary>
    public static Shape Shell(RoomPlan room) => Group(
        room.Style.Floor(new(0, 0, room.Site.Width, room.Site.Depth)),
        Group(room.Sides.Select(side => Bays.Along(side, side.IsAtBack ? room.Style.Wall : room.Style.Border))),
        Group(room.Gates.Select(gate => Gateway(room.Along(gate), room.Style.Accent))),
        AtWallEnds(room, Pillar(room.Style.Accent, Walls.Height + .5f)),
        Pillar(room.Style.Accent, 1.3f).At(room.Site.Width, 0, room.Site.Depth),
        AtSign(room, Post(Cream, .3f, 1.6f).Row(2, 1.6f).Up(-2.8f) + Emblems.Roundel(room.Style.Accent, room.Style.Emblem()).Scale(1.25f)),
        Group(room.Fixtures.Select(fixture => fixture.Draw())));

    static Shape Pennants(RoomPlan room) => Group(room.Sides.Where(side => side.IsAtBack).Select(side =>
        Bays.Along(side, bay => Post(Cream, .12f, 1.6f).At(-Walls.Bay / 2, Walls.Height, 0)
            + Bunting(Walls.Bay, bay).Up(Walls.Height + 1.6f))));

    /// <summary>
    /// Only front gates qualify: their pillars are 1.4 high with a .3 cap, so 1.7 sets the lantern
    /// posts on top. The bush at 1.6 rests on the low corner pillar in the same way.
    /// </summary>
    static Shape Lanterns(RoomPlan room) => Group(
        Group(room.Gates.Select(room.Along).Where(gate => !gate.IsAtBack).Select(gate =>
            gate.Middle.Place((Post(Ink, .16f, 1.6f) + Lantern(room.Style.Accent).Scale(1.3f).Up(1.6f)).Row(2, gate.Length).Up(1.7f)))),
        Plants.FloweringBush(.9f, room.Id).At(room.Site.Width, 1.6f, room.Site.Depth),
        AtWallEnds(room, Flag(room.Style.Accent, 2).Scale(1.5f).Up(Walls.Height + .6f)));

    static Shape Gilding(RoomPlan room) => AtWallEnds(room, Sphere(Gold, .55f, 6).Up(Walls.Height + 1.2f))
        + AtSign(room, Star(Gold, 2.7f, 14, .82f).Scale(1, 1, .2f) + Many(3, i => Star(Gold, .6f).Up(3.3f).Roll(i * 28 - 28)));

    /// <summary>
    /// Places the shape at the origin and at the far end of both walls; the corner at full width
    /// and depth is left out.
    /// </summary>
    static Shape AtWallEnds(RoomPlan room, Shape shape) => shape + shape.At(room.Site.Width, 0, 0) + shape.At(0, 0, room.Site.Depth);

    // On the west wall, which the sun lights.
    static Shape AtSign(RoomPlan room, Shape shape) => shape.Turn(70).At(.3f, SignHeight, room.Site.Depth * .62f);

    static Shape Pillar(Color accent, float height) => Post(Cream, 1.1f, height) + Post(accent, 1.4f, .3f).Up(height);

    /// <summary>
    /// The rug is 1.6 shorter than the gate, so it stops .8 from the pillar centres, .1 clear of
    /// the caps, which are 1.4 wide.
    /// </summary>
    static Shape Gateway(Stretch gate, Color accent) => gate.Middle.Place(
        Pillar(accent, gate.IsAtBack ? Walls.Height + .5f : 1.4f).Row(2, gate.Length)
            + Rug(accent, accent.Lighter(.35f), gate.Length - 1.6f, 2).Up(.04f));
}
