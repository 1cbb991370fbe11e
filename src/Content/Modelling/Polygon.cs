/*
 * Triangulates an outline by cutting off ears: Fill finds the overall normal, then has FindEar
 * pick a corner, emits its triangle and drops it until fewer than three are left.
 */
namespace Tollbrink.Content.Modelling;

/// <summary>Cuts a roughly flat outline, convex or not, into facets that keep its winding.</summary>
static class Polygon
{
    public static List<Facet> Fill(Color color, Vector3[] outline)
    {
        // Drops a point equal to the next, wrapping round, so A, B, B, C, A becomes A, B, C.
        var corners = outline.Where((point, i) => point != outline[(i + 1) % outline.Length]).ToList();
        // Signed areas of a fan from the first corner; hollows cancel out, leaving the side that
        // the winding faces. Only its direction matters, so it is not normalised.
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Count; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);

        var facets = new List<Facet>();
        // Each pass removes one corner, so the loop ends, and n corners give n - 2 facets.
        while (corners.Count >= 3)
        {
            var ear = FindEar(corners, normal);
            facets.Add(Corner(corners, ear) with { Color = color });
            corners.RemoveAt(ear);
        }
        return facets;
    }

    static int FindEar(List<Vector3> corners, Vector3 normal)
    {
        for (var i = 0; i < corners.Count; i++)
        {
            var (a, b, c, _) = Corner(corners, i);
            // An ear bulges outwards and holds no other corner. Comparing by value lets a point
            // that the outline visits twice pass.
            if (Side(a, b, c) > 0 && !corners.Exists(p => p != a && p != b && p != c && Inside(a, b, c, p)))
                return i;
        }

        // Only an outline that crosses itself, or has no area left, lacks an ear.
        return 0;

        float Side(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal);

        // Points on an edge count as inside.
        bool Inside(Vector3 a, Vector3 b, Vector3 c, Vector3 p) => Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0;
    }

    /// <summary>
    /// Adding Count before the remainder keeps the index from going negative at i = 0.
    /// </summary>
    static Facet Corner(List<Vector3> corners, int i) =>
        new(corners[(i + corners.Count - 1) % corners.Count], corners[i], corners[(i + 1) % corners.Count], default);
}
