/*
 * Checks the shape builders by measuring what they make against sizes worked out by hand. Solids
 * are turned into a mesh and their volume summed from its triangles, a flat patch is measured by
 * its area, and a turned facet is compared with the engine's own rotation.
 */
using Tollbrink.Content.Modelling;
using static Tollbrink.Content.Modelling.Palette;
using static Tollbrink.Content.Modelling.Shapes;

namespace Tollbrink.Content.Tests.Modelling;

public class ShapeTests
{
    /// <summary>
    /// A 3 by 2 block with a 1 by 1 notch: its area is 5, so extruded by 2 it holds 10.
    /// </summary>
    static readonly (float, float)[] Horseshoe = [(0, 0), (3, 0), (3, 2), (2, 2), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// MirrorX keeps the first half, hence 48 for two boxes of 24. The four-sided cup is 8 x 2
    /// outside less a hollow of 2 x 1, which leaves 14.
    /// </summary>
    static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(Wood, 2, 3, 4), 24),
        ["mirrored box"] = (Box(Wood, 2, 3, 4).At(5, 0, 0).MirrorX(), 48),
        ["roof"] = (Roof(Wood, 4, 1, 2), 4),
        ["ramp"] = (Ramp(Wood, 2, 1, 3), 3),
        ["cone"] = (Cone(Wood, 1, 3, sides: 4), 2),
        ["cup"] = (Lathe(Wood, 4, (2, 0), (2, 2), (1, 2), (1, 1)), 14),
        ["upright beam"] = (Beam(Wood, Vector3.Zero, new(0, 5, 0), 2), 20),
        ["slanting beam"] = (Beam(Wood, Vector3.Zero, new(3, 4, 0), 2), 20),
        ["concave plan"] = (Extrude(Wood, 2, Horseshoe), 10),
        ["concave plan, the other way round"] = (Extrude(Wood, 2, [.. Horseshoe.Reverse()]), 10),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // Measured from a point outside, a hole or a facet that faces inwards changes the sum.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var mesh = Solids[name].Shape.At(7, 11, 13).ToMesh();

        // Each triangle spans a tetrahedron with the origin, and its signed volume is a sixth of
        // the triple product.
        var volume = mesh.Indices.Chunk(3)
            .Select(corners => Array.ConvertAll(corners, corner => mesh.Vertices[corner].Position))
            .Sum(p => Vector3.Dot(p[0], Vector3.Cross(p[1], p[2])) / 6);

        Assert.Equal(Solids[name].Volume, volume, tolerance: .01f);
    }

    /// <summary>
    /// The areas are signed: a facet that faces down subtracts, and one that overlaps adds too
    /// much.
    /// </summary>
    [Fact]
    public void A_concave_patch_covers_its_outline_and_no_more() =>
        Assert.Equal(5, Patch(Sand, Horseshoe).Facets().Sum(f => Vector3.Cross(f.B - f.A, f.C - f.A).Y / 2), tolerance: .001f);

    [Fact]
    public void Shapes_turn_as_scene_objects_do()
    {
        var facet = new Facet(new(1, 2, 3), Vector3.Zero, Vector3.UnitX, Wood);

        // Rotations do not commute, so the order matters: roll, then pitch, then turn must equal
        // FromEuler(pitch, turn, roll).
        var turned = new Shape([facet]).Roll(20).Pitch(30).Turn(40).Facets()[0].A;

        Assert.True(Vector3.Distance(Vector3.Transform(facet.A, Angles.FromEuler(30, 40, 20)), turned) < .001f);
    }
}
