namespace Tollbrink.Content.Fishes.Anatomy;

/// <summary>A tail fin.</summary>
/// <param name="Length">To the tips.</param>
/// <param name="Span">From tip to tip.</param>
/// <param name="Notch">The length in the middle, as a share of that at the tips: below 1 forked, above 1 rounded.</param>
/// <param name="Skew">How much longer the upper lobe is than the lower, as a shark's is.</param>
public sealed record Tail(float Length, float Span, float Notch, float Skew = 0)
{
    const int Rays = 10;

    public static Tail Forked => new(.24f, .34f, .4f);

    public static Tail Notched => new(.22f, .32f, .72f);

    public static Tail Square => new(.19f, .27f, 1);

    public static Tail Round => new(.13f, .25f, 1.65f);

    public static Tail Crescent => new(.18f, .46f, .5f);

    public static Tail Point => new(.02f, .07f, 4);

    public Shape On(FishBody body, Color color, Color? edge) => Fin.Web(color, edge,
    [
        .. Enumerable.Range(0, Rays + 1).Select(ray => 2f * ray / Rays - 1).Select(up =>
        {
            var lobe = 1 + Skew * up;
            var reach = Length * float.Lerp(Notch, 1, MathF.Pow(MathF.Abs(up), Notch < 1 ? .95f : 2.4f)) * lobe;
            return (body.At(.98f, up) with { X = 0 }, new Vector3(0, up * Span / 2 * lobe, -.5f - reach));
        }),
    ]);
}
