using Tollbrink.Content.Map.Building;
using Tollbrink.Content.Map.Layout;
using Tollbrink.Content.Map.Props;
using Tollbrink.Content.Pictures;

namespace Tollbrink.Content.Map;

/// <summary>The icons of rooms and units, which are pictures of their models.</summary>
static class MapPictures
{
    public static void Register()
    {
        foreach (var room in ResortPlan.Rooms)
        {
            ModelIcons.Register(AddressOf($"Room_{room.Id}"), () => Furnished(room), Viewpoint.Map);
            foreach (var unit in room.Units)
            {
                foreach (var look in unit.Piece.Stages)
                    ModelIcons.Register(AddressOf(UnitMods.IdOf(unit, look)), () => Portrait(unit.Piece, look), Viewpoint.Showcase);
            }
        }
    }

    static string AddressOf(string name) => $"{ModelIcons.Folder}/{name}.png";

    static Shape Furnished(RoomPlan room) => Unglazed(RoomShells.Shell(room)
        + Group(room.Units.SelectMany(unit => unit.Pieces).Select(placed => placed.Pose.Place(AtRest(placed.Piece, Look.Grand)))));

    static Shape Portrait(Piece piece, Look look) => Unglazed(piece.Detail?.Invoke(look) ?? WithoutRugs(AtRest(piece, look)));

    /// <summary>What lies flat on the floor, such as the marks of a queue, would crowd the thing itself out of its icon.</summary>
    static Shape WithoutRugs(Shape shape) => new(shape.Facets().Where(facet => facet.Centre.Y is < .015f or > .045f));

    static Shape AtRest(Piece piece, Look look) =>
        piece.Draw(look) + (piece.Rotor?.Invoke(look) is { } rotor ? rotor.Blades.Roll(20).At(rotor.Hub) : Shape.Empty);

    /// <summary>A picture cannot blend, so glass is turned inside out: its far side shows, behind what it holds.</summary>
    static Shape Unglazed(Shape shape) => new(shape.Facets().Select(facet => Fittings.IsClear(facet.Color) ? facet.Flipped : facet));
}
