using Tollbrink.Content.Modelling;
using static Tollbrink.Content.Modelling.Palette;

namespace Tollbrink.Content.Map.Island;

/// <summary>A faceted hill, green below and bare rock where it is high.</summary>
readonly record struct Hill(float X, float Z, float Radius, float Height)
{
    const int Rings = 7;
    const float TreeLine = 17;

    public float HeightAt(Vector3 point) => Profile(Vector2.Distance(new(X, Z), new(point.X, point.Z)) / Radius);

    public static bool IsBare(float height) => height > TreeLine;

    public Shape Draw()
    {
        var hill = this;
        var profile = Enumerable.Range(0, Rings + 1).Select(ring => 1 - (float)ring / Rings).Select(reach => (reach * hill.Radius, hill.Profile(reach) - .6f));
        return Shapes.Lathe(Grass, 16, [.. profile]).Roughen(Radius * .03f).At(X, 0, Z).Paint(Cover).Speckle(.05f);
    }

    static Color Cover(Facet facet) => IsBare(facet.Centre.Y + 3 * Noise.At(facet.Centre))
        ? Stone
        : Terrain.GrassAt(facet.Centre).Mix(Leaf, Math.Clamp(facet.Centre.Y / 40, 0, 1));

    float Profile(float reach) => reach >= 1 ? 0 : Height * (.35f * (1 - reach) + .325f * (1 + float.CosPi(reach)));
}
