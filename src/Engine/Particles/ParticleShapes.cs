/*
 * Builds each shape once, as rings of vertices around the centre, every ring joined to the one
 * before by triangles. Round does this for all the fields, which differ only in corners, reach and
 * rings.
 */
using Tollbrink.Engine.Rendering;

namespace Tollbrink.Engine.Particles;

/// <summary>Flat white shapes, one unit across, that lie level and can be seen from both sides.</summary>
public static class ParticleShapes
{
    /// <summary>
    /// The corners lie on the axes, half a unit out, so the one unit is measured from corner to
    /// corner.
    /// </summary>
    public static readonly Mesh Square = Round(4, _ => 1, (0, 1), (0.5f, 1));
    public static readonly Mesh Disc = Round(10, _ => 1, (0, 1), (0.5f, 1));
    /// <summary>
    /// Odd corners are pulled in to 0.32 of the radius, which leaves four points.
    /// </summary>
    public static readonly Mesh Star = Round(8, corner => corner % 2 == 0 ? 1 : 0.32f, (0, 1), (0.5f, 1));
    public static readonly Mesh Ring = Round(24, _ => 1, (0.42f, 1), (0.5f, 1));

    /// <summary>A disc that fades out towards its rim.</summary>
    public static readonly Mesh Glow = Round(10, _ => 1, (0, 1), (0.26f, 0.85f), (0.5f, 0));

    static Mesh Round(int corners, Func<int, float> reach, params (float Radius, float Alpha)[] rings)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var (ring, (radius, alpha)) in rings.Index())
        {
            for (var corner = 0; corner < corners; corner++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * corner / corners);
                vertices.Add(new(new Vector3(sin, 0, cos) * radius * reach(corner), Color.White.WithAlpha(alpha)));
                if (ring == 0)
                    continue;

                var here = ring * corners + corner;
                // The remainder joins the last corner back to the first.
                var next = ring * corners + (corner + 1) % corners;
                indices.AddRange([here - corners, here, next]);
                // Around a centre of radius 0 the inner corners coincide, so this second triangle
                // would have no area.
                if (rings[ring - 1].Radius > 0)
                    indices.AddRange([here - corners, next, next - corners]);
            }
        }

        // Reading the indices backwards turns each triangle's winding round, which gives the
        // underside.
        return new Mesh([.. vertices], [.. indices, .. indices.AsEnumerable().Reverse()]);
    }
}
