namespace Tollbrink.Content.Fishes.Anatomy;

public enum FinShape { Soft, Peaked, Sickle, Spiny, Fringe, Sail, Trailing, Finlets, Quills }

/// <summary>A fin along the back or the belly, in the fish's fin colour unless it has its own.</summary>
public sealed record Fin(FinShape Shape, float From, float To, float Height, Color? Color = null)
{
    /// <param name="body">What it grows from.</param>
    /// <param name="side">1 for the back, -1 for the belly.</param>
    /// <param name="color">The fish's fin colour.</param>
    /// <param name="edge">The colour of the rim, if it has one.</param>
    public Shape On(FishBody body, int side, Color color, Color? edge)
    {
        var rays = 2 * Math.Max(3, (int)((To - From) / (Shape == FinShape.Finlets ? .045f : .06f)));
        var fan = Enumerable.Range(0, rays + 1).Select(ray =>
        {
            var share = (float)ray / rays;
            var along = float.Lerp(From, To, share);
            var (rise, sweep) = Reach(share, tip: ray % 2 == 1);
            return (
                Root: body.At(along, .85f * side) with { X = 0 },
                Tip: body.At(along, side) + new Vector3(0, side * rise, -sweep * rise) * Height);
        });
        return Web(Color ?? color, edge, [.. fan]);
    }

    /// <summary>The skin between neighbouring rays, every other panel a shade darker.</summary>
    internal static Shape Web(Color color, Color? edge, (Vector3 Root, Vector3 Tip)[] rays) => Many(rays.Length - 1, i =>
    {
        var (near, far, shade) = (rays[i], rays[i + 1], i % 2 * .1f);
        if (edge is not { } rim)
            return Sheet(color.Darker(shade), near.Root, near.Tip, far.Tip, far.Root);

        var nearRim = Vector3.Lerp(near.Root, near.Tip, .76f);
        var farRim = Vector3.Lerp(far.Root, far.Tip, .76f);
        return Sheet(color.Darker(shade), near.Root, nearRim, farRim, far.Root) + Sheet(rim, nearRim, near.Tip, far.Tip, farRim);
    });

    /// <summary>A ray's height as a share of the fin's, and how far it leans back for that height.</summary>
    (float Rise, float Sweep) Reach(float share, bool tip) => Shape switch
    {
        FinShape.Soft => (MathF.Sqrt(MathF.Max(0, float.SinPi(.92f * share))), .55f),
        FinShape.Peaked => (MathF.Min(6 * share, 1.14f - .9f * share), .45f),
        FinShape.Sickle => (share == 0 ? 0 : .1f + 1.55f * MathF.Pow(1 - share, 3) * MathF.Min(1, 6 * share), .75f),
        FinShape.Spiny => (MathF.Min(7 * share, 1.1f - .55f * share) * (tip ? 1 : .62f), .45f),
        FinShape.Fringe => (MathF.Min(1, 7 * MathF.Min(share, 1.04f - share)), .4f),
        FinShape.Sail => (MathF.Min(.55f + 1.4f * share, 2.4f * (1.04f - share)) * (tip ? 1 : .93f), .4f),
        FinShape.Trailing => (MathF.Min(.25f + 1.3f * share, 4 * (1.02f - share)), .3f + 1.2f * share),
        FinShape.Finlets => (tip ? 1 : 0, .9f),
        _ => (tip ? 1.1f - .5f * share : .15f, .1f + .7f * share),
    };
}
