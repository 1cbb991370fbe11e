using Tollbrink.Content.Fishes.Anatomy;
using Tollbrink.Content.Pictures;

namespace Tollbrink.Content.Fishes;

/// <summary>How fish and rods are posed and dressed for their pictures.</summary>
static class FishPictures
{
    public const int Stages = 4;

    static readonly Viewpoint Side = new(264, 4);

    static Shape Crown => Group(
        Cone(Gold, .07f, .06f, .082f, 8),
        (Cone(Gold, .032f, .08f, sides: 4) + Sphere(Cream, .014f, 4).Up(.08f)).Pitch(16).At(0, .04f, .06f).Ring(6),
        Sphere(Red, .02f, 4).At(.078f, .03f, 0));

    /// <summary>A leaping fish. The rarer it is, from 0 to 2, the more it glitters.</summary>
    public static Picture Card(Creature species, int rarity)
    {
        // A slim fish arches more and leaps more steeply, to make the most of a square card.
        var slimness = species is Finfish fish ? Math.Clamp((.62f - fish.Body.Depth) / .36f + 2 * fish.Jaws.Bill, 0, 1) : 0;
        var leaping = species.Model().Warp(point => Arched(point, .05f + .55f * slimness)).Pitch(-10 - 28 * slimness);
        return new(leaping + Glitter(leaping, 2 * rarity, rarity == 2 ? Yellow : White), Side) { Fill = .96f + .02f * rarity };
    }

    /// <summary>Fry, youngster, adult, and at the last stage a crowned champion.</summary>
    public static Picture Growth(Creature species, int stage)
    {
        var youth = MathF.Max(0, 1 - (stage - 1) / 2f);
        var model = species.Model(youth).Paint(facet => facet.Color == Ink ? Ink : facet.Color.Lighter(.14f * youth));
        if (stage == Stages)
            model += Crown.Pitch(18).At(species.Brow - Vector3.UnitY * .015f) + Glitter(model, 4, Yellow);
        return new(model.Pitch(-8), Side) { Fill = 1 - .36f * youth };
    }

    public static Picture Of(Rod rod)
    {
        var model = rod.Likeness.Pitch(38);
        return new(model + Glitter(model, rod.Glitters ? 2 : 0, Yellow), Side);
    }

    static Vector3 Arched(Vector3 point, float curvature)
    {
        var (sin, cos) = MathF.SinCos(point.Z * curvature);
        var radius = 1 / curvature + point.Y;
        return new(point.X, radius * cos - 1 / curvature, radius * sin);
    }

    /// <summary>Stars in the two corners that a leap leaves empty.</summary>
    static Shape Glitter(Shape model, int count, Color color)
    {
        (float Z, float Y, float Size)[] places = [(.16f, .86f, .085f), (.86f, .12f, .065f), (.33f, .98f, .045f), (.96f, .3f, .04f)];
        var (min, max) = model.Extent();
        var centre = (min + max) / 2;
        var side = MathF.Max(max.Z - min.Z, max.Y - min.Y);
        var star = Decal.Polygon(color, (0, 1), (.24f, .24f), (.8f, 0), (.24f, -.24f), (0, -1), (-.24f, -.24f), (-.8f, 0), (-.24f, .24f))
            .Turn(90);
        return Many(count, i =>
            star.Scale(side * places[i].Size)
                .At(max.X, centre.Y + .8f * side * (places[i].Y - .5f), centre.Z + side * (places[i].Z - .5f)));
    }
}
