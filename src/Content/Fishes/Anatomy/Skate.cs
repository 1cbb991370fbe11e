namespace Tollbrink.Content.Fishes.Anatomy;

/// <summary>A ray, banking so that its back is to +x.</summary>
/// <param name="Span">From wing tip to wing tip.</param>
/// <param name="Sweep">How far behind the middle the tips lie.</param>
/// <param name="Back">The colour of its upper side.</param>
/// <param name="Pattern">The colour of its spots or shoulder patches.</param>
/// <param name="Horned">A manta's head fins and shoulder patches, in place of a snout and thorns.</param>
public sealed record Skate(float Span, float Sweep, Color Back, Color Pattern, bool Horned = false) : Creature
{
    const int Ribs = 7;

    public override Vector3 Brow => new(.05f, 0, .3f);

    public override Shape Model(float youth = 0)
    {
        var wing = Loft((_, side) => side < 4 ? Back : Cream, [.. Enumerable.Range(0, Ribs + 1).Select(rib => Section((float)rib / Ribs))]);
        var eye = EyeOf(.03f + .02f * youth, Cream).At(Top(Horned ? .17f : .14f, Horned ? .1f : .24f) + Vector3.UnitX * .03f);
        var half = Group(
            wing.Speckle(.12f), eye, Sphere(Back, .07f, 6).Scale(.3f, .8f, 1.3f).At(0, .06f, -.27f), Horned ? MantaMarks() : Spots());
        Vector3[] tail = [new(.02f, 0, -.2f), new(.02f, 0, -.42f), new(.02f, -.04f, -.6f), new(.02f, -.14f, -.74f), new(.02f, -.28f, -.8f)];
        var thorns = Many(
            7, i => Cone(Cream, .018f, .04f, sides: 4).Roll(-90).At(i < 4 ? Top(0, .42f + .15f * i) : new(.04f, 0, .03f - .09f * i)));
        return Group(half, half.Scale(1, -1, 1), Tube(Back, tail, t => (Horned ? .024f : .045f) * (1.15f - t)), thorns.If(!Horned));
    }

    Shape MantaMarks() =>
        Tube(Back, [new(.02f, .1f, .2f), new(.02f, .125f, .34f), new(.02f, .11f, .43f), new(.02f, .06f, .48f)], t => .045f - .025f * t)
        + Sheet(Pattern, Top(.08f, .26f), Top(.3f, .17f), Top(.5f, .3f), Top(.3f, .38f), Top(.14f, .62f)).At(.018f, 0, 0)
        + Sheet(Pattern, Top(.8f, .1f), Top(1, .5f), Top(.8f, .9f)).At(.014f, 0, 0);

    Shape Spots() => Many(14, i =>
        Decal.Oval(i % 3 == 0 ? Back.Darker(.4f) : Pattern, .045f, .045f).Turn(90)
            .At(Top(.16f + .045f * i, .25f + .6f * (i * .618f % 1)) + Vector3.UnitX * .02f));

    /// <summary>A point of the back, by its share of the way to the wing tip and from the leading edge to the trailing one.</summary>
    Vector3 Top(float outward, float aft)
    {
        var lead = float.Lerp(Horned ? .3f : .42f, -Sweep, MathF.Pow(outward, Horned ? 1.8f : 1.05f));
        var trail = float.Lerp(-.28f, -Sweep, Horned ? MathF.Sqrt(outward) * 1.5f - outward * .5f : outward * outward);
        var thickness = .1f * MathF.Pow(1 - outward, 2) * MathF.Sqrt(MathF.Max(0, float.SinPi(aft)));
        return new(thickness, outward * Span / 2, float.Lerp(lead, trail, aft));
    }

    Vector3[] Section(float outward) =>
    [
        Top(outward, 0), Top(outward, .2f), Top(outward, .5f), Top(outward, .8f), Top(outward, 1),
        Top(outward, .5f) * new Vector3(-.5f, 1, 1),
    ];
}
