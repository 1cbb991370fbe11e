using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Rendering;
using Tollbrink.Game.World.Boats;

namespace Tollbrink.Content.Boats;

/// <summary>Builds a boat under the names by which the game finds its wake, its units and its seats.</summary>
sealed class BoatTemplate(int index, BoatDesign design)
{
    // Most passengers just ride along; one here and there points or scans the horizon.
    static readonly string[] SeatActions = ["boatseat_1", "boatseat_1", "boatseat_2", "boatseat_1", "boatseat_3"];

    readonly Mesh _body = design.AsLaunched.ToMesh();
    readonly Mesh[] _units = Array.ConvertAll(design.ForSale, fitting => fitting.Model.ToMesh());
    readonly Wash _wash = new(design.Seating.Hull);

    public void Build(SceneObject root)
    {
        var model = root.AddChild("Boat_Mod");
        var body = model.AddModel("Boat_Body", _body);
        model.Add(new Animator { Graph = BoatMoves.Pop });
        _wash.AddAtRest(root);
        _wash.AddWake(body, "FlareSharpGreen").SetActive(false);

        foreach (var (fitting, mesh) in design.ForSale.Zip(_units))
        {
            var unit = model.AddModel(fitting.Name, mesh);
            unit.LocalPosition = fitting.At;
            unit.Add(new Animator { Graph = BoatMoves.Pop });
        }

        AddPlaces(root, "Customer", design.Seating.Seats.Select(seat => (seat, 0f)), i => SeatActions[i % SeatActions.Length]);
        AddPlaces(root, "Fishing", design.Seating.FishingPlaces, _ => "fishing");

        // Each boat has a rhythm of its own, or the whole harbour would nod in step.
        root.Add(new Animator { Graph = BoatMoves.Bob(8 + .7f * index, 1.3f, "Boat_Mod", "Customer", "Fishing") });
    }

    void AddPlaces(SceneObject root, string kind, IEnumerable<(Vector3 At, float Heading)> places, Func<int, string> action)
    {
        var group = root.AddChild(kind);
        foreach (var (i, (at, heading)) in places.Index())
        {
            var place = group.AddChild($"Boat_{index}_{design.Level}_{kind}_{i + 1}");
            place.LocalPosition = at;
            place.LocalRotation = Angles.FromHeading(heading);
            place.Add(new BoatCustomerSeat { animator = action(i) });
        }
    }
}
