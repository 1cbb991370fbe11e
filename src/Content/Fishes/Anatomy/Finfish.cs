/*
 * Builds the model of a finned fish from its measurements, colours and markings. Model first
 * adjusts the body's proportions, then puts skin, tail, fins, a mirrored flank and the eyes on
 * that one body, and bends the whole last if Wriggle is set. Surface details sit in thin layers
 * above the skin, so later ones cover earlier ones.
 */
namespace Tollbrink.Content.Fishes.Anatomy;

/// <summary>Any fish with a trunk, fins and a tail: nearly all of them.</summary>
public sealed record Finfish(FishBody Body) : Creature
{
    const float Layer = .0025f;

    public (int Back, int Flank, int Belly, int Fins) Colors { get; init; }

    public Color? TailColor { get; init; }

    public Color? FinEdge { get; init; }

    public Tail Tail { get; init; } = Tail.Forked;

    public IReadOnlyList<Fin> Dorsals { get; init; } = [];

    public IReadOnlyList<Fin> Ventrals { get; init; } = [new(FinShape.Peaked, .38f, .46f, .07f), new(FinShape.Peaked, .66f, .82f, .07f)];

    public Pectoral Pectoral { get; init; } = new(.15f);

    public Jaws Jaws { get; init; } = new(.08f);

    /// <summary>How far along the gill cover ends.</summary>
    public float Gill { get; init; } = .24f;

    public (float Along, float Up, float Radius) Eye { get; init; } = (.115f, .28f, .034f);

    public Color Iris { get; init; } = Cream;

    /// <summary>Both eyes are on the right, the upper side of a flatfish.</summary>
    public bool IsFlat { get; init; }

    /// <summary>How far a long body snakes up and down.</summary>
    public float Wriggle { get; init; }

    /// <summary>In the order in which they are laid on.</summary>
    public IReadOnlyList<Marking> Marks { get; init; } = [];

    public override Vector3 Brow => Plump(0).At(Eye.Along + .07f, 1);

    public override Shape Model(float youth = 0)
    {
        // Plump deepens only bodies under .6: a depth of .3 becomes .354 for an adult and .435 for
        // a fry. The parts must be placed on this copy, not on Body, or they would miss its
        // surface.
        var body = Plump(youth);
        var fins = Rgb(Colors.Fins);
        var model = Group(
            body.Skin(Rgb(Colors.Back), Rgb(Colors.Flank), Rgb(Colors.Belly)),
            Tail.On(body, TailColor ?? fins, FinEdge),
            Group(Dorsals.Select(fin => (fin with { Height = fin.Height * (1 - .4f * youth) }).On(body, 1, fins, FinEdge))),
            Group(Ventrals.Select(fin => (fin with { Height = fin.Height * (1 - .4f * youth) }).On(body, -1, fins, FinEdge))),
            Flank(body, youth).MirrorX(),
            Eyes(body, youth));
        return Wriggle == 0 ? model : model.Warp(point => point + Vector3.UnitY * Wriggle * Snaking(.5f - point.Z));
    }

    // Toy fish are stouter than life, and fry stouter still.
    FishBody Plump(float youth) => Body with
    {
        Depth = Body.Depth * (1 + (.6f + .9f * youth) * MathF.Max(0, .6f - Body.Depth)),
        Snout = Body.Snout * (1 - .2f * youth),
    };

    /// <summary>
    /// Counts from the nose at 0. The first .1 stays still, and the swing has its full reach from a
    /// third of the way along.
    /// </summary>
    static float Snaking(float along) => -float.SinPi(2.4f * MathF.Max(0, along - .1f)) * Math.Clamp(along * 3, 0, 1);

    Shape Flank(FishBody body, float youth)
    {
        // Layer 0 is the gill line, 1 to Marks.Count are the markings, and the next holds the jaws
        // and pectoral. With 3 marks these lie 1, 2 to 4, and 5 times Layer above the base lift.
        var top = Layered(Marks.Count + 1);
        return Group(
            Markings.Band(
                Rgb(Colors.Flank).Mix(Ink, .3f), Gill - .035f + .04f * youth, .009f, bow: .035f, low: -.75f, high: .6f)(Layered(0)),
            Many(Marks.Count, i => Marks[i](Layered(i + 1))),
            Jaws.On(top, Rgb(Colors.Back)),
            Pectoral.On(top, Gill + .02f + .04f * youth, Rgb(Colors.Fins), FinEdge));

        FishBody Layered(int layer) => body with { Lift = .014f * body.Depth + Layer * (layer + 1) };
    }

    Shape Eyes(FishBody body, float youth)
    {
        var along = Eye.Along + .03f * youth;
        var radius = Eye.Radius * (1.15f + .65f * youth);
        // EyeOf sets the iris .7 of a radius deep behind the origin, so the eye moves out by that
        // much plus the height of the top layer, or the markings would cover it.
        var proud = Vector3.UnitX * (radius * .7f + Layer * (Marks.Count + 2));
        var eye = EyeOf(radius, Iris).At(body.At(along, Eye.Up) + proud);
        return IsFlat ? eye + eye.At(.003f, 1.9f * radius, -1.1f * radius) : eye.MirrorX();
    }
}
