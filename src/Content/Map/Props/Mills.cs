/*
 * Draws the windmill and water wheel, each as a fixed body plus a Rotor holding the turning part
 * and its position. Both halves are chosen from the same Look, so they must be changed together or
 * the rotor will leave its axle. Blades and Paddles build the turning parts about the origin, in
 * the xy plane.
 */
using Tollbrink.Content.Map.Layout;
using static Tollbrink.Content.Map.Props.Fittings;

namespace Tollbrink.Content.Map.Props;

/// <summary>The machines that turn in the wind and the water.</summary>
static class Mills
{
    /// <summary>
    /// Each rotor position meets the front of its tower's head: the mill's shaft is centred at y =
    /// 7.6 and ends at z = 2.3, just where its sails are put.
    /// </summary>
    public static readonly Piece Windmill = new(look => look.Pick(PumpTower, MillTower, TurbineMast)())
    {
        Rotor = look => look switch
        {
            Look.Plain => new(Blades(10, Plate(Cream, .06f, (0, .3f), (.45f, 2.1f), (-.45f, 2.1f)), Red), new(0, 7, 1), 90),
            Look.Fine => new(Blades(4, Sail(), DarkWood), new(0, 7.6f, 2.3f), 45),
            _ => new(Blades(3, Plate(White, .15f, (-.2f, 0), (.65f, 1.3f), (0, 5.6f), (-.25f, 5.6f)), Coral), new(0, 12, 1.4f), 70),
        },
    };

    public static readonly Piece WaterWheel = new(look =>
    {
        var frame = look.Pick(Wood, DarkWood, Slate);
        // The channel's height leaves room over the wheel. In the plain look the radius of 1.4
        // gives 3.7, while the paddles reach 3.4.
        var height = 2 * WheelRadius(look) + .9f;
        return Group(
            Box(look.Pick(Wood, Stone, White), 7.6f, .6f, 3.8f),
            Tile(Water, 7, 3.2f).Up(.62f),
            Taper(frame, 1.3f, WheelRadius(look) + .7f, .3f, .4f, .3f).At(0, 0, 1.7f).MirrorZ(),
            Legs(frame, .8f, height, 1.2f, .25f).At(-3.2f, 0, 0),
            (Box(frame, 3.6f, .4f, 1.5f) + Tile(Water, 3.6f, 1).Up(.42f)).At(-2.1f, height, 0),
            Box(Clear(Water, .7f), .25f, 1.2f, 1).At(-.2f, height - .8f, 0),
            (Box(Cream, 3, 3.2f, 1.6f) + Roof(Coral, 3.6f, 1.2f, 2.2f).Up(3.2f)).At(0, 0, -2.7f).If(look > Look.Plain));
    })
    {
        // The axle is the radius plus .5 above the ground. Paddles reach .1 past the radius, so
        // their tips pass at y = .4, below the water's surface at .62.
        Rotor = look => new(look switch
        {
            Look.Plain => Paddles(PaleWood, Wood, WheelRadius(look), 1.1f),
            Look.Fine => Paddles(Wood, DarkWood, WheelRadius(look), 1.7f),
            _ => Paddles(Steel, Gold, WheelRadius(look), 1.1f).Row(2, 0, 1.6f),
        }, new(0, WheelRadius(look) + .5f, 0), -40),
    };

    /// <summary>
    /// Shared by the frame and the rotor, which keeps axle, supports and channel in step when a
    /// size changes.
    /// </summary>
    static float WheelRadius(Look look) => look.Pick(1.4f, 2.1f, 2.5f);

    /// <summary>
    /// The braces start and end on the sloping legs at heights 1.2, 3.2 and 5.2, so moving a leg
    /// means moving their ends. Turning the red plate puts the tail at -z, opposite the blades.
    /// </summary>
    static Shape PumpTower() => Group(
        Beam(Wood, new(1.4f, 0, 1.4f), new(.25f, 6.8f, .25f), .22f).Ring(4),
        Beam(PaleWood, new(-1.2f, 1.2f, 1.2f), new(.85f, 3.2f, .85f), .13f).Ring(4),
        Beam(PaleWood, new(.85f, 3.2f, .85f), new(-.55f, 5.2f, .55f), .13f).Ring(4),
        Box(Wood, 1.8f, .15f, 1.8f).Up(5.2f),
        Box(Slate, .5f, .5f, 2.4f).At(0, 6.75f, -.2f),
        Plate(Red, .08f, (1, 7), (2.6f, 7.8f), (2.6f, 6.3f)).Turn(90));

    static Shape MillTower() => Group(
        Cylinder(Stone, 2.6f, .9f, 8),
        Cone(Cream, 2.4f, 6.8f, 1.55f, 8),
        Cylinder(Wood, 2.4f, .2f, 8).Up(3.6f),
        Lathe(Coral, 8, (1.9f, 6.8f), (1.6f, 8.2f), (0, 9.3f)),
        Panel(DarkWood, Teal, 1.3f, 2.4f, .8f).At(0, 0, 2.3f),
        Box(DarkWood, .4f, .4f, 1.4f).At(0, 7.4f, 1.6f));

    /// <summary>
    /// The coral bands are slightly wider than the mast at their height, or they would be hidden
    /// inside it.
    /// </summary>
    static Shape TurbineMast() => Group(
        Cone(Stone, 2.2f, .6f, 1.9f),
        Cone(White, 1, 11.6f, .45f),
        Cone(Coral, .95f, .6f, .92f).Up(1.8f).Repeat(2, 0, 1, 0),
        Box(White, 1.3f, 1.3f, 3, .35f).At(0, 11.35f, -.3f));

    /// <summary>
    /// The cloth lies to the +x side of the spar, so the sail is lopsided on purpose when Blades
    /// repeats it.
    /// </summary>
    static Shape Sail() => Post(DarkWood, .18f, 4.4f) + Box(Cream, 1.2f, 3.2f, .06f).At(.68f, 1.2f, 0)
        + Box(Wood, 1.3f, .08f, .12f).At(.68f, 1.2f, 0).Repeat(4, 0, 1.05f, 0);

    /// <summary>
    /// A blade must be drawn pointing up from the origin; three are rolled to 0, 120 and 240
    /// degrees.
    /// </summary>
    static Shape Blades(int count, Shape blade, Color hub) =>
        Many(count, i => blade.Roll(360f * i / count)) + Cone(hub, .5f, .7f, .15f, 6).Pitch(90).At(0, 0, -.1f);

    /// <summary>
    /// Three bars run right through the centre to make six spokes. Starting each at .4 - radius
    /// with a length of 2 * radius - .8 centres it on the axle.
    /// </summary>
    static Shape Paddles(Color paddle, Color rim, float radius, float width) => Group(
        Many(10, i => Box(paddle, .14f, .8f, width).Up(radius - .7f).Roll(i * 36)),
        Many(3, i => Box(rim, .18f, 2 * radius - .8f, .18f).Up(.4f - radius).Roll(i * 60)).At(0, 0, width / 2),
        Torus(rim, radius - .35f, .15f, 10).Pitch(90).At(0, 0, width / 2));
}
