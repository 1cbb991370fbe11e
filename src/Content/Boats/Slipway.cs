namespace Tollbrink.Content.Boats;

/// <summary>A boat that is not built yet: a keel and ribs on a raft, under the flag of its future colour.</summary>
static class Slipway
{
    const int Ribs = 6;

    /// <summary>The outline that it has on the water.</summary>
    public static Hull Raft { get; } = new(12.6f, 7.6f) { Entry = .05f };

    public static Shape Model(Color flag) => Group(
        Cylinder(Blue, .6f, 2, 6).Up(-1).Pitch(90).At(2.9f, .1f, 0).Row(3, 0, 4.4f).MirrorX(),
        Many(11, i => Box(Wood.Darker(i % 2 * .1f), 6.4f, .3f, 1.05f).At(0, .6f, (i - 5) * 1.15f)),
        Tube(PaleWood, [new(0, 3, -5), new(0, 1.3f, -4.6f), new(0, 1.3f, 3.4f), new(0, 2, 4.9f), new(0, 3.9f, 5.6f)], _ => .3f, sides: 4),
        Many(Ribs, i => Rib(2.2f - .1f * MathF.Pow(i - 2, 2)).At(0, 1.3f, 1.45f * i - 3.8f)).MirrorX(),
        Tube(flag, [new(1.25f, 1.85f, -3.9f), new(1.55f, 1.85f, -.9f), new(1.3f, 1.85f, 2), new(.1f, 2, 4.8f)], _ => .32f, sides: 4)
            .MirrorX(),
        Box(PaleWood, .6f, .2f, 2.6f).Turn(10).At(2.5f, .9f, 4.4f).Repeat(2, -.2f, .2f, -.2f),
        Joinery.Mast(White, flag, 5).At(-2.7f, .9f, -5.6f));

    static Shape Rib(float reach) =>
        Tube(PaleWood, [Vector3.Zero, new(.55f * reach, .3f, 0), new(.9f * reach, 1.1f, 0), new(reach, 2.1f, 0)], _ => .18f, sides: 4);
}
