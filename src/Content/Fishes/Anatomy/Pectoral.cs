namespace Tollbrink.Content.Fishes.Anatomy;

/// <summary>The fin behind the gill: a fan of rays.</summary>
/// <param name="Length">Of the longest ray.</param>
/// <param name="Droop">The degrees below straight back at which the first ray points.</param>
/// <param name="Spread">The degrees from the first ray to the last.</param>
/// <param name="Taper">The last ray's length, as a share of the first's.</param>
/// <param name="Color">Where it differs from the other fins'.</param>
/// <param name="Ragged">Whether the rays stand free of the web.</param>
public sealed record Pectoral(
    float Length, float Droop = 8, float Spread = 46, float Taper = .55f, Color? Color = null, bool Ragged = false)
{
    public Shape On(FishBody body, float along, Color color, Color? edge)
    {
        var root = body.At(along, -.3f) + Vector3.UnitX * .006f;
        var rays = Math.Max(4, 2 * (int)(Spread / 16));
        var clearance = body.At(body.Peak, 0).X - root.X + .3f * Length;
        return Fin.Web(Color ?? color, edge,
        [
            .. Enumerable.Range(0, rays + 1).Select(ray =>
            {
                var share = (float)ray / rays;
                var (sin, cos) = float.SinCosPi((Droop + Spread * share) / 180);
                var reach = Length * float.Lerp(1, Taper, share * share) * (Ragged && ray % 2 == 1 ? .55f : 1);
                return (root, root + new Vector3(clearance * reach / Length, -sin * reach, -cos * reach));
            }),
        ]);
    }
}
