/*
 * Draws the power plant's props, with generators, panels and batteries changing form as their Look
 * rises. Generator picks one of three whole engines, while SolarPanels and Batteries repeat small
 * units, SolarPanel and Cell, in larger numbers or arrangements. Transformer and CableDrums have
 * one form. The models are stacked by fixed heights, so a change to one layer must be carried to
 * those above.
 */
using Tollbrink.Content.Map.Layout;
using static Tollbrink.Content.Map.Props.Fittings;

namespace Tollbrink.Content.Map.Props;

/// <summary>What makes and stores the resort's power.</summary>
static class Machines
{
    /// <summary>
    /// Pick chooses among the methods themselves and the final brackets call the winner, so the
    /// other two engines aren't built.
    /// </summary>
    public static readonly Piece Generator = new(look => Rug(Gold, Stone, 8, 7) + look.Pick(CartGenerator, TwinDrumEngine, EngineHouse)());

    /// <summary>
    /// Panels 3.3 wide stand 3.6 apart, leaving a gap of .3.
    /// </summary>
    public static readonly Piece SolarPanels = new(look => look switch
    {
        Look.Plain => SolarPanel().Scale(1.25f),
        Look.Fine => SolarPanel().Row(3, 3.6f),
        _ => SolarPanel().Row(3, 3.6f).At(0, 0, 1.4f) + Sunflower().Row(3, 4).At(0, 0, -1.6f),
    });

    /// <summary>
    /// In the fine look the shelves are 1.9 apart, which clears a cell's height of 1.43. In the
    /// grand one, four layers of 1.35 on a base of .6 end at 6, where the cone begins.
    /// </summary>
    public static readonly Piece Batteries = new(look => Rug(Gold, Stone, 6, 5.4f) + look switch
    {
        Look.Plain => Box(Wood, 3.6f, .8f, 2.4f) + Cell(Green).Row(3, 1.1f).Row(2, 0, 1.1f).Up(.2f),
        Look.Fine => Legs(Slate, 4.6f, 3.9f, 1.6f)
            + (Box(Steel, 4.8f, .15f, 1.8f) + Cell(Green).Row(4, 1.1f)).Up(.3f).Repeat(2, 0, 1.9f, 0),
        _ => Group(
            Cylinder(Slate, 1.7f, .6f),
            (Cylinder(Mint, 1.1f, 1) + Cylinder(White, 1.4f, .35f).Up(1)).Up(.6f).Repeat(4, 0, 1.35f, 0),
            Cone(Slate, .5f, .8f, .15f, 6).Up(6),
            Sphere(Gold, .6f).Up(7.1f),
            Cell(Green).At(2.1f, 0, 1.7f).MirrorX().MirrorZ()),
    });

    /// <summary>
    /// Each insulator is three flared rings stacked .3 apart on the teal box's top at y = 2.
    /// </summary>
    public static readonly Piece Transformer = new(() => Group(
        Box(Stone, 3.8f, .3f, 3),
        Box(Teal, 2.8f, 2, 2, .12f),
        Box(Steel, .5f, 1.4f, .12f).Row(4, 0, .45f).At(1.6f, .45f, 0),
        Emblems.Bolt().Scale(.55f).At(0, 1.15f, 1),
        Lathe(Cream, 6, (.3f, 0), (.1f, .3f)).Repeat(3, 0, .3f, 0).Row(3, .9f).Up(2)));

    /// <summary>
    /// Each drum is raised by its own flange radius, 1 and then .8, so both rest on the ground. The
    /// coil is narrower and smaller than its flanges.
    /// </summary>
    public static readonly Piece CableDrums = new(() => Many(2, i =>
        (Wheel(PaleWood, Wood, 1 - i * .2f, .14f).Row(2, 0, 1) + Wheel(i == 0 ? Red : Blue, Ink, .72f - i * .15f, .9f))
            .At(0, 1 - i * .2f, i * 1.8f)));

    /// <summary>
    /// The wheels are raised by their radius of .65 to touch the ground, and mirroring twice makes
    /// four of one.
    /// </summary>
    static Shape CartGenerator() => Group(
        Box(Orange, 3.6f, 1.8f, 2.2f, .2f).Up(.7f),
        Box(Red, 2, .6f, 1.5f, .2f).At(.4f, 2.5f, 0),
        Decal.Rectangle(Ink, .14f, 1).Row(4, .3f).At(-.8f, 1.7f, 1.12f),
        Emblems.Bolt().Scale(.5f).At(.8f, 1.75f, 1.12f),
        Wheel(Ink, Steel, .65f).At(1, .65f, 1.25f).MirrorX().MirrorZ(),
        Tube(Slate, .16f, new(-1.2f, 2.4f, -.4f), new(-1.2f, 3.5f, -.4f), new(-1.6f, 3.8f, -.4f)),
        Tube(Slate, .1f, new(1.8f, 1.2f, .7f), new(3, 2.1f, .7f), new(3, 2.1f, -.7f), new(1.8f, 1.2f, -.7f)));

    /// <summary>
    /// A drum is built upright with its hoops, then rolled to lie from x = 1.2 to -2.8. At y = 1.6
    /// its radius of 1.1 just reaches the base's top. The clocks are spaced before turning, so they
    /// line up along z on the +x face.
    /// </summary>
    static Shape TwinDrumEngine() => Group(
        Box(Slate, 6.4f, .5f, 5),
        (Cylinder(Gold, 1.1f, 4) + Cylinder(Ink, 1.16f, .25f).Up(.5f).Repeat(3, 0, 1.35f, 0)).Roll(90).At(1.2f, 1.6f, 1.2f).MirrorZ(),
        Box(Teal, 1.6f, 3, 4.2f, .15f).At(2.1f, .5f, 0),
        Clock(Steel, .45f).Row(3, 1.2f).Turn(90).At(2.9f, 2.6f, 0),
        Tube(Steel, .25f, new(-1.8f, 2.4f, 1.2f), new(-1.8f, 3.6f, .8f), new(-1.8f, 3.6f, -.8f), new(-1.8f, 2.4f, -1.2f)),
        Cylinder(Steel, .35f, 2, 6).At(-1.8f, 3.6f, 0));

    /// <summary>
    /// The puffs begin above the chimney's top at 8 and grow from .6 to 1 as they rise and drift
    /// towards -x and +z.
    /// </summary>
    static Shape EngineHouse() => Group(
        Box(Stone, 6.8f, .5f, 5.4f),
        Box(Brick, 6.4f, 3.8f, 5),
        Roof(Teal, 7.2f, 2, 5.8f, .8f).Up(3.8f),
        Panel(Cream, Gold, 2, 2.9f).At(1.4f, 0, 2.7f),
        Emblems.Bolt().Paint(Ink).Scale(.6f).At(1.4f, 1.6f, 2.8f),
        Panel(Cream, Glass, 1.8f, 1.6f).At(-1.5f, 1.4f, 2.5f),
        Wheel(Slate, Gold, 1.6f, .5f).Turn(90).At(3.5f, 1.8f, 0),
        (Cone(Brick, .9f, 8, .6f, 8) + Cylinder(Cream, .78f, .5f, 8).Up(7.2f)).At(-2.2f, 0, -1.4f),
        Many(3, i => Puff(.6f + .2f * i).At(-2.2f - .5f * i, 8.7f + 1.1f * i, -1.4f + .4f * i)));

    /// <summary>
    /// The panel is tilted about its own centre before being raised, so it stays on top of the post
    /// and leans towards +z.
    /// </summary>
    static Shape SolarPanel() => Post(Steel, .35f, 1.5f) + Group(
        Box(White, 3.3f, .14f, 2.8f),
        Tile(Navy.Mix(Blue, .45f), .92f, 1.2f).Row(3, 1.03f).Row(2, 0, 1.32f).Up(.16f)).Pitch(28).Up(1.5f);

    /// <summary>
    /// The head is assembled flat, petals ringed about y, and only then tilted and lifted to the
    /// stem's top.
    /// </summary>
    static Shape Sunflower() => Cone(Leaf, .3f, 4.4f, .18f, 6) + Group(
        Cylinder(Gold, .6f, .25f, 8),
        Extrude(Blue, .1f, (0, .4f), (.55f, 1.4f), (0, 2), (-.55f, 1.4f)).Ring(8)).Pitch(42).Up(4.4f);

    /// <summary>
    /// The layers end at .9, 1.25 and 1.43; shelves and stacks must leave that much room.
    /// </summary>
    static Shape Cell(Color color) =>
        Cylinder(color, .45f, .9f, 7) + Cylinder(Ink, .45f, .35f, 7).Up(.9f) + Post(Brass, .25f, .18f).Up(1.25f);
}
