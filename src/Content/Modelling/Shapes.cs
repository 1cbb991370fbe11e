namespace Tollbrink.Content.Modelling;

/// <summary>The mesh kit. Solids stand on y = 0, centred in x and z, unless they say otherwise.</summary>
public static partial class Shapes
{
    public static Shape Group(params IEnumerable<Shape> parts) => new(parts.ToArray());

    public static Shape Many(int count, Func<int, Shape> make) => Group(Enumerable.Range(0, count).Select(make));

    /// <summary>A closed skin over rings of equally many points. The rings may run either way round.</summary>
    public static Shape Loft(Color color, params IReadOnlyList<Vector3[]> rings) => Loft((_, _) => color, rings);

    /// <summary>A loft whose panels are painted by ring and side. The end caps take the colour of their ring's first panel.</summary>
    public static Shape Loft(Func<int, int, Color> paint, params IReadOnlyList<Vector3[]> rings)
    {
        var facets = Skin(paint, rings);
        facets.AddRange(Polygon.Fill(paint(0, 0), rings[0]).Select(facet => facet.Flipped));
        facets.AddRange(Polygon.Fill(paint(rings.Count - 2, 0), rings[^1]));

        var origin = rings[0][0];
        var volume = facets.Sum(facet => Vector3.Dot(facet.A - origin, Vector3.Cross(facet.B - origin, facet.C - origin)));
        return new Shape(volume < 0 ? facets.Select(facet => facet.Flipped) : facets);
    }

    static List<Facet> Skin(Func<int, int, Color> paint, IReadOnlyList<Vector3[]> rings)
    {
        var facets = new List<Facet>();
        for (var ring = 0; ring < rings.Count - 1; ring++)
        {
            var (near, far) = (rings[ring], rings[ring + 1]);
            for (var side = 0; side < near.Length; side++)
            {
                var next = (side + 1) % near.Length;
                var color = paint(ring, side);
                facets.Add(new Facet(near[side], near[next], far[next], color));
                facets.Add(new Facet(near[side], far[next], far[side], color));
            }
        }
        return facets;
    }
}
