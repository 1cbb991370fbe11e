/*
 * Assembles a fishing rod from its colours, reel and ring count. Model and Likeness both go
 * through Build, which takes a stoutness and sets the blank, rings and leaves along the curve from
 * Along, while grip and reel keep fixed heights. Likeness also hangs the float from Tip, tilted by
 * -38 degrees to cancel the 38 by which FishPictures.Of pitches the rod, so the line hangs plumb;
 * change the two together.
 */
namespace Tollbrink.Content.Fishes;

/// <summary>
/// None also takes the eyes off the rings and leaves plain collars.
/// </summary>
public enum Reel { None, Spool, Spinner, Drum }

/// <summary>A rod of the hook-fishing game. It stands on its butt and bends towards +z, with the reel and the rings on that side.</summary>
public sealed record Rod(Color Blank, Color Grip, Color Fittings, Reel Reel, int Rings)
{
    public const float Length = 6;

    /// <summary>How far the tip leans out.</summary>
    public float Bend { get; init; } = .7f;

    public float Thickness { get; init; } = 1;

    /// <summary>Still has the leaves of the tree that it was cut from.</summary>
    public bool IsLeafy { get; init; }

    /// <summary>
    /// Colours the float's top and the reel's hub, adds a stone at the butt and a pair of fins
    /// above the grip, and turns on Glitters.
    /// </summary>
    public Color? Jewel { get; init; }

    public bool Glitters => Jewel is not null;

    public Vector3 Tip => Along(1);

    public Shape Model => Build(Thickness);

    /// <summary>Stouter than life and with its float hanging, so that it reads as an icon.</summary>
    internal Shape Likeness => Build(1.6f * Thickness) + (Cylinder(White, .025f, 2, 3).Up(-2) + Float.Up(-2.2f)).Pitch(-38).At(Tip);

    Shape Float =>
        Sphere(White, .34f, sides: 10).Paint(facet => facet.Centre.Y > 0 ? Jewel ?? Red : White)
        + Tube(Steel, .05f, new(0, -.3f, 0), new(0, -.9f, 0), new(0, -1.08f, -.18f), new(0, -.95f, -.38f), new(0, -.7f, -.38f));

    /// <summary>
    /// The cube keeps the lower rod nearly straight: with a Bend of .7 it leans .0875 halfway up
    /// and .7 at the tip. Length is thus the height, not the length of the curve.
    /// </summary>
    Vector3 Along(float share) => new(0, Length * share, Bend * MathF.Pow(share, 3));

    Shape Build(float stout)
    {
        var blank = Tube(Blank, [.. Enumerable.Range(0, 9).Select(i => Along(i / 8f))], t => stout * (.09f - .055f * t), sides: 6);
        var handle = Lathe(Grip, 8, (.1f, 0), (.135f, .2f), (.11f, .8f), (.11f, 1.25f), (.135f, 1.5f), (.1f, 1.8f))
            + Cylinder(Fittings, .135f, .12f, 8).Repeat(2, 0, 1.76f, 0) + Cylinder(Fittings, .125f, .4f, 8).Up(.85f);
        var rings = Many(Rings, i =>
        {
            // Counts down from the tip and stops short of .34: five rings sit at 1, .868, .736,
            // .604 and .472 of the height.
            var share = float.Lerp(1, .34f, (float)i / Rings);
            // The blank's own taper plus .02, so that a collar stands proud of it at any height.
            var radius = stout * (.11f - .055f * share);
            var eye = Torus(Fittings, .1f, .028f, 6).Roll(90).Scale(stout * (1.3f - .6f * share)).At(0, 0, 2 * radius);
            return (Cylinder(Fittings, radius, .16f, 6).Up(-.08f) + eye.If(Reel != Reel.None)).At(Along(share));
        });
        var leaf = Sheet(Leaf, Vector3.Zero, new(0, .45f, .12f), new(0, .8f, .6f), new(0, .25f, .45f));
        // The handle grows stouter but not taller, so the reel at 1.1 stays on the band that runs
        // from .85 to 1.25. The reel grows by only .6 of the added stoutness, or it would dwarf
        // the rod.
        return Group(
            blank,
            handle.Scale(stout, 1, stout),
            rings,
            ReelModel().Scale(.4f + .6f * stout).At(0, 1.1f, .1f * stout),
            (leaf.At(Along(.5f)) + leaf.Turn(180).At(Along(.68f))).If(IsLeafy),
            Jewel is { } jewel ? Sphere(jewel, .18f * stout, 6) + Fin.Scale(stout).Up(1.85f).MirrorZ() : Shape.Empty);
    }

    Shape Fin => Plate(Fittings, .06f, (.05f, 0), (.3f, .1f), (.4f, .45f), (.22f, .28f), (.05f, .3f)).Turn(90);

    Shape ReelModel() => Reel switch
    {
        Reel.Spool => Wheel(.3f, .16f).At(0, 0, .32f),
        Reel.Drum => Wheel(.42f, .44f).At(0, 0, .42f),
        Reel.Spinner => Group(
            Beam(Fittings, Vector3.Zero, new(0, -.1f, .4f), .09f),
            Lathe(Fittings, 8, (.06f, -.4f), (.2f, -.22f), (.2f, 0), (.27f, .1f), (.2f, .12f)).At(0, 0, .5f),
            (Cylinder(Cream, .18f, .2f, 8) + Cylinder(Blank, .23f, .07f, 8).Up(.2f)).At(0, .12f, .5f),
            Crank(.3f).At(.2f, -.16f, .5f)),
        _ => Shape.Empty,
    };

    /// <summary>
    /// The three cylinders share one end face, so the extra width of the inner two shows on the
    /// crank's side. There the hub ends at width / 2 + .08, just past the crank's root.
    /// </summary>
    Shape Wheel(float radius, float width) =>
        Group(
            Cylinder(Fittings, radius, width),
            Cylinder(Blank, .72f * radius, width + .03f),
            Cylinder(Jewel ?? Fittings, .3f * radius, width + .08f))
            .Up(-width / 2).Roll(-90) + Crank(radius).At(width / 2 + .06f, 0, 0);

    Shape Crank(float reach) =>
        Beam(Steel, Vector3.Zero, new(.05f, -reach, .5f * reach), .06f) + Sphere(Grip, .1f, 6).At(.12f, -reach, .5f * reach);
}
