/*
 * Lists the kinds of guest, each as a builder method with the outfits it may be given. A builder
 * picks a Physique, splits the outfit into four colours and returns a Figure of head, torso, arm
 * and leg, each modelled about its own joint. The first two colours are skin and hair, but what
 * the last two dye is up to the builder. Parts on the chest are placed by the physique's Front, so
 * they follow its depth and belly.
 */
using static Tollbrink.Content.People.Heads;
using static Tollbrink.Content.People.Limbs;

namespace Tollbrink.Content.People;

/// <summary>The eight kinds of guest. Each has a hat or a build of its own, since a silhouette is all that shows from afar.</summary>
public static class Customers
{
    /// <summary>
    /// These must stay above Kinds: static initialisers run in textual order, and Kinds would
    /// otherwise read colours not yet set.
    /// </summary>
    static readonly Color Chestnut = Rgb(0x8A5530), Jet = Rgb(0x35261E), Umber = Rgb(0x5A3A34), Ginger = Rgb(0xD8622E);

    /// <summary>In the order of the customer table's ids, from 1. The first are alone for a while, so they vary most.</summary>
    public static IReadOnlyList<CustomerKind> Kinds { get; } =
    [
        new(DayTripper,
            new(Fair, Chestnut, Blue, Rgb(0xFF8FB0)), new(Brown, Jet, Coral, Yellow), new(Rosy, Ginger, Green, Sky),
            new(Tan, Umber, Violet, Mint), new(Fair, Straw, Teal, Orange)),
        new(YoungAngler,
            new(Brown, Jet, Green, Red), new(Fair, Ginger, White, Blue), new(Tan, Jet, Sky, Violet), new(Rosy, Straw, Red, Green)),
        new(OldSalt, new(Rosy, White, Gold, Teal), new(Brown, White, Orange, Navy), new(Tan, Ginger, Leaf, Gold)),
        new(Surfer, new(Tan, Rgb(0x2CC4C8), Coral, Yellow), new(Rosy, Gold, Blue, Coral), new(Brown, Pink, Green, White)),
        new(Photographer, new(Fair, Umber, Violet, Yellow), new(Brown, Jet, Red, White), new(Tan, Straw, Teal, Coral)),
        new(Chef, new(Rosy, Umber, White, Red), new(Brown, Jet, White, Blue)),
        new(MarineBiologist, new(Fair, Ginger, Mint.Lighter(.7f), Teal), new(Tan, Jet, Sky.Lighter(.6f), Coral)),
        new(Tycoon, new(Fair, Steel, Rgb(0x34405E), Gold), new(Brown, White, Rgb(0x7A2E45), Gold)),
    ];

    /// <summary>
    /// Head includes the eyes and smile, so only the hat is added.
    /// </summary>
    static Figure DayTripper(Outfit outfit)
    {
        var body = Physique.Average;
        var (skin, hair, shirt, hat) = outfit;
        // The flower already lies at Front, .012 clear of the chest, so the copies shift only in x
        // and y.
        var flower = Decal.Oval(Cream, .17f, .17f, 5).At(0, 0, body.Front);
        return new(
            body,
            Head(skin, hair) + Hats.SunHat(hat, White),
            Group(body.Torso(shirt, Cream), flower.At(-.17f, .5f, 0), flower.At(.18f, .44f, 0), flower.At(-.04f, .26f, 0)),
            Arm(shirt, skin, Short),
            Leg(Cream, skin, Coral, Short));
    }

    /// <summary>
    /// Head and arms are scaled down but the legs are not, or the feet would miss the ground and
    /// the shared seat height. An arm mesh ends .82 below the shoulder, and .82 * .88 is about .72,
    /// so it still reaches the wrist joint, which scaling the mesh does not move.
    /// </summary>
    static Figure YoungAngler(Outfit outfit)
    {
        var body = Physique.Small;
        var (skin, hair, shirt, cap) = outfit;
        // The pocket sits on the far side of the pack, at negative z, because the pack is worn on
        // the back.
        var backpack = Taper(Orange, .76f, .74f, .5f, .6f, .36f) + Box(Yellow, .46f, .3f, .12f).At(0, .08f, -.27f);
        return new(
            body,
            (Head(skin, hair) + Hats.Cap(cap, White, facing: 118)).Scale(.92f),
            Group(
                body.Torso(shirt, Navy),
                backpack.At(0, -.08f, -.5f),
                body.Bib(Orange, (.14f, .1f), (.25f, .1f), (.25f, .44f), (.14f, .44f)).MirrorX()),
            Arm(shirt, skin, Short).Scale(.88f),
            Leg(Navy, skin, cap, Short));
    }

    /// <summary>
    /// Built from Bare and not Head, since Beard brings a smile of its own, set further forward.
    /// The shin takes the boot colour, so the boots reach up to the trouser hem at .34.
    /// </summary>
    static Figure OldSalt(Outfit outfit)
    {
        var body = Physique.Average with { Belly = .12f };
        var (skin, hair, oilskin, boots) = outfit;
        return new(
            body,
            Group(Bare(skin, hair), Eyes, Beard(hair), Hats.SouWester(oilskin)),
            body.Torso(oilskin, oilskin) + body.Skirt(oilskin, .3f) + Decal.Oval(Navy, .12f, .12f, 4).At(0, .26f, body.Front),
            Arm(oilskin, skin, Long),
            Leg(Navy, boots, boots, Short));
    }

    /// <summary>
    /// The torso is painted in skin with only its hem in the trunks' colour, which makes him
    /// bare-chested. Sunglasses stand in for the eyes. The arms are stretched as meshes only; the
    /// wrist joint keeps its distance from the shoulder.
    /// </summary>
    static Figure Surfer(Outfit outfit)
    {
        var body = Physique.Tall;
        var (skin, hair, trunks, sandals) = outfit;
        var tuft = Cone(hair, .36f, .95f, sides: 4);
        // Three tufts run from front to back along the crown, pitched 22, -22 and -66 degrees. The
        // mirrored pairs fill the sides and back.
        var mane = tuft.Pitch(-62).Turn(-100).Up(.95f).MirrorX() + Many(3, i => tuft.Pitch(22 - 44 * i).At(0, 1, .14f - .16f * i))
            + tuft.Pitch(-58).Turn(-45).Up(.9f).MirrorX();
        return new(
            body,
            Group(Bare(skin, hair), Smile, Sunglasses(Navy), mane),
            body.Torso(skin, trunks) + body.Bib(White, (-.13f, .86f), (0, .6f), (.13f, .86f)),
            Arm(skin, skin, Short).Scale(1, 1.12f, 1),
            Leg(trunks, skin, sandals, .46f));
    }

    static Figure Photographer(Outfit outfit)
    {
        var body = Physique.Slim;
        var (skin, hair, felt, silk) = outfit;
        // The lens is painted before it is pitched: its end cap still faces up then, so the test
        // on Normal.Y finds it. After the turn that cap faces forward.
        var camera = Box(Ink, .56f, .36f, .2f)
            + Cone(Steel, .15f, .2f, .16f, 6).Paint(f => f.Normal.Y > .9f ? Sky : Steel).Pitch(90).At(0, .18f, .1f);
        var scarf = Box(silk, .8f, .18f, .66f).Up(.72f) + Sheet(silk, new(.1f, .85f, -.3f), new(.62f, .42f, -.7f), new(.3f, .2f, -.6f));
        // The hair adds a layer over the skull, so the beret is raised by .1 to sit on it.
        return new(
            body,
            Group(Head(skin, hair), Hair(hair, .1f), Hats.Beret(felt).Up(.1f)),
            Group(body.Torso(felt.Lighter(.25f), Cream), scarf, camera.At(0, .22f, .36f)),
            Arm(felt.Lighter(.25f), skin, Long),
            Leg(Cream, Cream, DarkWood, Long));
    }

    static Figure Chef(Outfit outfit)
    {
        // The belly of .36 puts Front at (.8 + .36) / 2 + .012 = .592.
        var body = Physique.Round;
        var (skin, hair, jacket, kerchief) = outfit;
        // One button is repeated .2 higher and then mirrored, which gives two rows of two.
        var buttons = Decal.Oval(Ink, .1f, .1f, 4).At(.2f, .24f, body.Front).Repeat(2, 0, .2f, 0).MirrorX();
        // The kerchief is a thick plate at z .5 and not a Bib, because above y .68 this chest
        // falls back from .58 to .32, far behind Front.
        return new(
            body,
            Group(Bare(skin, hair), Eyes, Smile.Up(-.03f), Moustache(hair), Hats.Toque),
            Group(body.Torso(jacket, kerchief), buttons, Plate(kerchief, .2f, (-.4f, .92f), (0, .56f), (.4f, .92f)).At(0, 0, .5f)),
            Arm(jacket, skin, Long),
            Leg(Slate, Slate, Ink, Long));
    }

    static Figure MarineBiologist(Outfit outfit)
    {
        var body = Physique.Slim;
        var (skin, hair, coat, wetsuit) = outfit;
        // The radius follows a sine along the tube: about .12 at the head, .32 a little before the
        // middle and close to 0 at the tip, where the angle of 3.1 is nearly pi.
        var ponytail = Tube(
            hair,
            [new(0, 1.1f, -.4f), new(0, 1.42f, -.86f), new(0, .95f, -1.2f), new(0, .2f, -1.02f)],
            t => .32f * MathF.Sin(.4f + 2.7f * t),
            4);
        // The lenses lie at .13, just proud of the frame's half depth of .12. The whole is then
        // tilted back and set at .92, above the eyes at .56, as if pushed up on the forehead.
        var goggles = Box(wetsuit, 1.04f, .34f, .24f) + Decal.Oval(Glass, .42f, .28f).At(.24f, .17f, .13f).MirrorX();
        return new(
            body,
            Group(Head(skin, hair), Hair(hair, .35f), ponytail, goggles.Pitch(-25).At(0, .92f, .62f)),
            Group(
                body.Torso(coat, White),
                body.Skirt(coat, .34f),
                body.Bib(wetsuit, (-.17f, .66f), (0, .14f), (.17f, .66f))),
            Arm(coat, skin, Long),
            Leg(wetsuit, wetsuit, Yellow, Long));
    }

    static Figure Tycoon(Outfit outfit)
    {
        var body = Physique.Average with { Height = 1, Belly = .16f };
        var (skin, hair, coat, band) = outfit;
        // Depths decide what shows: gold at FaceDepth + .004, glass .002 in front of it, and the
        // eye at + .01 in front of both, so the eye is seen through the monocle. The x of .24 is
        // half the eyes' spacing of .48.
        var monocle = (Decal.Oval(Gold, .38f, .38f, 8) + Decal.Oval(Glass, .29f, .29f).At(0, 0, .002f))
            .At(.24f, EyeLevel, FaceDepth + .004f);
        var shirt = body.Bib(White, (-.26f, .73f), (0, .16f), (.26f, .73f));
        // Half a bow, mirrored about its knot at x 0 and moved .01 forward so that it does not
        // share a plane with the shirt.
        var bowTie = body.Bib(Red, (0, .66f), (.2f, .56f), (.2f, .76f)).At(0, 0, .01f).MirrorX();
        var tails = Sheet(coat, new(0, .2f, -.42f), new(.38f, .2f, -.42f), new(.3f, -.6f, -.66f)).MirrorX();
        // Only the face takes the skin colour; the hands are white, as if gloved.
        return new(
            body,
            Group(Bare(skin, hair), Eyes, monocle, Moustache(White), Hats.TopHat(coat, band)),
            Group(body.Torso(coat, band), shirt, bowTie, tails),
            Arm(coat, White, Long),
            Leg(Slate, Slate, Ink, Long));
    }
}
