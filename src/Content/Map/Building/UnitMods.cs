/*
 * Lists a unit's mods, each standing at the unit's centre. Furnish prepares the models of one look
 * and returns the builder, which adds the body and then, for each piece, a turning rotor and an
 * attendant where there are any. The models are captured by the builder, so they are drawn on
 * first use and shared by the objects made from it.
 */
using Tollbrink.Content.Map.Layout;
using Tollbrink.Content.Map.Props;
using Tollbrink.Engine.Rendering;

namespace Tollbrink.Content.Map.Building;

/// <summary>The mods of a unit: one for each look, and the placeholder that marks its ground until it is built.</summary>
static class UnitMods
{
    // By this name the unit finds what to tint when it is previewed or selected.
    static readonly Material Furniture = new() { Name = "Mat_Unit_Default" };

    public static IEnumerable<Mod> Of(RoomPlan room, UnitPlan unit)
    {
        var position = room.Origin.Position + unit.Centre;
        foreach (var look in unit.Piece.Stages)
            yield return Mod.Own("Unit", IdOf(unit, look), position, Furnish(room, unit, look));

        // Costs nothing in a fixed room, which gets no placeholder: the model draws only when it
        // is used.
        var marks = new Model(() => Group(unit.Pieces.Select(piece => BuildingSites.Placeholder(piece, room.Style.Accent)))
            .At(-unit.Centre));
        if (!room.IsFixed)
            yield return Mod.Own("Unit", $"Placehold_{unit.Id}", position, root => marks.AddTo(root, "Marks"));
    }

    /// <summary>
    /// The look enters the id as its number, so renumbering Look changes the ids.
    /// </summary>
    public static string IdOf(UnitPlan unit, Look look) => $"Unit_{unit.Id}_{(int)look}";

    static Action<SceneObject> Furnish(RoomPlan room, UnitPlan unit, Look look)
    {
        var body = new Model(() => Group(unit.Pieces.Select(piece => piece.Draw(look))).At(-unit.Centre));
        var rotor = new Lazy<Rotor?>(() => unit.Piece.Rotor?.Invoke(look));
        var blades = new Model(() => rotor.Value?.Blades ?? Shape.Empty);
        return root =>
        {
            // Furniture applies only where a mesh has no finish, so glass and lights keep their
            // own materials.
            body.AddTo(root, "Body", Furniture);
            foreach (var (piece, pose) in unit.Pieces)
            {
                if (rotor.Value is { } turning)
                {
                    var hub = root.AddChild("Hub");
                    Stand(hub, pose, turning.Hub);
                    blades.AddTo(hub, "Blades", Furniture, moves: true).Add(new Spinner { DegreesPerSecond = turning.DegreesPerSecond });
                }
                if (piece.Attendant is { } staff)
                    Stand(Hire(root, staff.Job, room.Style.Accent, unit.Id), pose.Place(staff.Pose));
            }
        };

        void Stand(SceneObject part, Pose pose, Vector3 offset = default)
        {
            // The root stands at the unit's centre, so that is subtracted. The offset turns with
            // the piece: a hub 1 in front stays in front whichever way the piece faces.
            part.LocalPosition = pose.Position - unit.Centre + Vector3.Transform(offset, pose.Rotation);
            part.LocalRotation = pose.Rotation;
        }
    }

    /// <summary>
    /// Any job but Cook gives a clerk, and only clerks take the uniform colour and the seed.
    /// </summary>
    static SceneObject Hire(SceneObject parent, Job job, Color uniform, int seed) =>
        job == Job.Cook ? People.Staff.AddCook(parent) : People.Staff.AddClerk(parent, uniform, seed);
}
