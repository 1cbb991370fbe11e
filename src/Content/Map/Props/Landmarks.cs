/*
 * Draws the square's landmarks as Pieces, and the gangway as a Shape coloured by its caller.
 * VipPavilion alone reads the Look it is given; the board, stall and signpost are drawn the same
 * at each level. Parts are placed by fixed offsets, so resizing one means moving those that rest
 * on it.
 */
using Tollbrink.Content.Map.Layout;
using static Tollbrink.Content.Map.Props.Fittings;

namespace Tollbrink.Content.Map.Props;

/// <summary>What stands on the harbour square and at the ends of the piers.</summary>
static class Landmarks
{
    /// <summary>
    /// Integer division gives rows of three, three and two stars. They sit at z = .22 and the smile
    /// at .2, both in front of the panel's face at .17.
    /// </summary>
    public static readonly Piece SatisfactionBoard = new(() => Group(
        Post(Wood, .45f, 5.6f).Row(2, 6.4f),
        Panel(Wood, Cream, 6.4f, 3.8f, .3f).Up(1.4f),
        Roof(Coral, 7.8f, .9f, 1.6f).Up(5.5f),
        Emblems.Smile().At(-1.7f, 3.4f, .2f),
        Many(3, row => Many(3 - row / 2, i => Star(Gold, .38f).At(.4f + i * .85f, 4.3f - row * .95f, .22f))),
        Plants.FloweringBush(.8f, 2).Row(4, 1.6f).At(0, 0, .5f)));

    /// <summary>Shut up while plain; thrown open and gilded for a member.</summary>
    public static readonly Piece VipPavilion = new(look =>
    {
        // Only Plain is tested, so the higher looks are drawn alike. Plain closes the space with a
        // cloth cylinder of radius 2.9, just inside the columns at 3.1; otherwise a sofa and five
        // seats show between them.
        var (cloth, trim) = look == Look.Plain ? (Violet.Lighter(.45f), Steel) : (Violet, Gold);
        return Group(
            Cylinder(Marble, 3.6f, .4f, 8),
            Rug(trim, look == Look.Plain ? cloth : Red, 2.4f, 4).At(0, 0, 4.8f),
            Cylinder(trim, .2f, 4.6f, 6).At(0, 0, 3.1f).Turn(22.5f).Ring(8),
            Lathe(cloth, 8, (3.7f, -.4f), (3.7f, 0), (1.6f, 1.1f), (.6f, 2.2f)).Gores(Cream, 8).Turn(22.5f).Up(4.8f),
            Emblems.Crown().Paint(trim).Scale(1.3f).Pitch(-25).Turn(65).Up(7.7f),
            look == Look.Plain
                ? Cylinder(Cream, 2.9f, 4.6f, 16).Gores(cloth, 16) + Emblems.Roundel(Violet, Emblems.Crown()).Scale(.6f).At(0, 2.3f, 2.95f)
                : Sofa(Red, 3.4f).At(0, .4f, -.6f)
                    + Many(5, i => Lathe(Violet.Lighter(.2f), 5, (0, 0), (.5f, .55f), (.3f, .85f))
                        .At(i * .6f - 1.2f, .4f, 1.6f + i % 2 * .5f)));
    });

    /// <summary>
    /// Pitching lays each fish on its side. At y = 1.5 its scaled half thickness of about .17
    /// brings it down to the counter top at 1.33.
    /// </summary>
    public static readonly Piece FishStall = new(() => Group(
        Counter(Sea, White, 6, 2),
        Many(5, i => Fish(i % 2 == 0 ? Coral : Steel).Pitch(-90).Turn(75).Scale(1.2f).At(i * 1.1f - 2.2f, 1.5f, .2f)),
        Post(Wood, .2f, 4.2f).At(2.8f, 0, -1.4f).MirrorX(),
        Awning(Sea, 6.4f, 2).At(0, 4.4f, -1.6f),
        Barrel(.6f, 1.3f).At(3.8f, 0, 0)));

    /// <summary>
    /// Each arrow is moved out to z = .2 before turning, so it swings round the post and stays on
    /// its outer face. The three point at 10, 110 and 210 degrees.
    /// </summary>
    public static readonly Piece Signpost = new(() => Post(Wood, .28f, 4.6f) + Many(3, i =>
        Plate(FestiveColor(i), .14f, (-.5f, 0), (1.3f, 0), (1.7f, .3f), (1.3f, .6f), (-.5f, .6f))
            .At(0, 3.9f - i * .65f, .2f).Turn(i * 100 + 10)));

    /// <summary>A canopy that guests pass under along z, between a pier and its ship.</summary>
    public static Shape Gangway(Color color) => Group(
        Legs(White, 5.6f, 3.8f, 4.6f, .3f),
        Stripes(color, Cream, 5.4f, 3.5f, 7).Turn(90).Roll(-22).At(1.6f, 4.4f, 0).MirrorX(),
        Plate(Cream, .15f, (-3.1f, 0), (3.1f, 0), (0, 1.25f)).Row(2, 0, 5).Up(3.75f),
        Flag(color).At(0, 5, 2.4f),
        (Box(PaleWood, 3, .2f, 4.4f).Up(-.2f) + Railing(White, 4, 3).Turn(90).At(1.4f, 0, 0).MirrorX()).Pitch(-18).At(0, .7f, 4.6f));
}
