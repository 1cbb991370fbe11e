namespace Tollbrink.Content.Modelling;

// Painting and bending. These work facet by facet, in the space that the shape stands in when they are applied.
partial class Shape
{
    public Shape Paint(Color color) => Paint(_ => color);

    public Shape Paint(Func<Facet, Color> paint) => new(Facets().Select(facet => facet with { Color = paint(facet) }));

    /// <summary>Paints every other wedge about the y axis, as on a parasol or a life ring.</summary>
    public Shape Gores(Color color, int wedges) => Paint(facet =>
    {
        var turns = MathF.Atan2(facet.Centre.X, facet.Centre.Z) / MathF.Tau + 1;
        return (int)(turns * wedges) % 2 == 0 ? color : facet.Color;
    });

    /// <summary>Darkens each facet by a different share of <paramref name="amount"/>.</summary>
    public Shape Speckle(float amount) => Paint(facet => facet.Color.Darker(amount * Noise.At(facet.Centre)));

    public Shape Warp(Func<Vector3, Vector3> move) =>
        new(Facets().Select(facet => new Facet(move(facet.A), move(facet.B), move(facet.C), facet.Color)));

    /// <summary>Jogs every corner by up to <paramref name="amount"/>; corners that met still meet.</summary>
    public Shape Roughen(float amount, int seed = 0) => Warp(point =>
    {
        var jog = new Vector3(Noise.At(point, 3 * seed), Noise.At(point, 3 * seed + 1), Noise.At(point, 3 * seed + 2));
        return point + (2 * jog - Vector3.One) * amount;
    });
}
