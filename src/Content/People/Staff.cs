using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Rendering;
using static Tollbrink.Content.People.Heads;
using static Tollbrink.Content.People.Limbs;
using static Tollbrink.Content.People.PoseClips;

namespace Tollbrink.Content.People;

/// <summary>The people behind the counters, in white with their room's colour. They face +z.</summary>
public static class Staff
{
    // By this name a unit's preview hides them where it would tint the furniture.
    static readonly Material Uniform = new() { Name = "Mat_Unit_Staff" };

    static readonly (Color Skin, Color Hair)[] Looks =
        [(Fair, Rgb(0x7A4526)), (Brown, Rgb(0x2E2420)), (Tan, Rgb(0x3A2E3C)), (Rosy, Rgb(0xE8B44A))];

    static readonly Pose AtCounter = Pose.Standing with { Arms = new(48, -8) };

    static readonly AnimationGraph ClerkMoves = new AnimationGraph()
        .State("idle", Loop(6, AtCounter, AtCounter with { Glance = 30 }, AtCounter with { Nod = -12 }, AtCounter with { Glance = -30 }))
        .State("work", Serve())
        .OnBool("work", true, "work")
        .OnBool("work", false, "idle");

    static readonly AnimationGraph CookMoves = new AnimationGraph().State("work", FlipBurgers());

    /// <param name="accent">The colour of the cap and the waistcoat.</param>
    /// <param name="seed">Picks the face and the hair.</param>
    public static Figure Clerk(Color accent, int seed)
    {
        var (body, (skin, hair)) = (Physique.Slim, Looks[seed % Looks.Length]);
        var sailorCap = Cylinder(accent, .64f, .22f, 8) + Lathe(White, 8, (.62f, .22f), (.78f, .4f), (.4f, .5f));
        return new(
            body,
            Group(Head(skin, hair), Hair(hair, seed % 2 == 0 ? .05f : .4f), sailorCap.Pitch(-12).At(0, Crown - .04f, -.03f)),
            body.Torso(accent, Navy) + body.Bib(White, (-.2f, .65f), (0, .26f), (.2f, .65f)),
            Arm(White, skin, Long),
            Leg(Navy, Navy, Ink, Long));
    }

    /// <summary>Adds a clerk whose animator works while its flag "work" is set.</summary>
    public static SceneObject AddClerk(SceneObject parent, Color accent, int seed) => Add(parent, Clerk(accent, seed), ClerkMoves);

    /// <summary>Adds a cook who is always at the grill.</summary>
    public static SceneObject AddCook(SceneObject parent) => Add(parent, Clerk(Red, 1), CookMoves);

    static SceneObject Add(SceneObject parent, Figure figure, AnimationGraph moves)
    {
        var staff = parent.AddChild("Staff");
        new Rig(figure).Build(staff, Uniform, moves);
        return staff;
    }

    static Clip Serve()
    {
        var left = AtCounter with { Lean = 9, Nod = 10, LeftArm = new(92, -8), RightArm = new(68, -8) };
        var right = left with { LeftArm = left.RightArm, RightArm = left.LeftArm };
        var offer = AtCounter with { Lean = 12, Nod = -14, RightArm = new(108, 6), Twist = -10 };
        return Loop(2, left, right, left, right, left, right, offer, offer, offer with { Nod = 0 }, AtCounter);
    }

    static Clip FlipBurgers()
    {
        var tend = AtCounter with { Lean = 8, Nod = 8, RightArm = new(80, 4), Holds = [Prop.Snack] };
        return Loop(
            2.4f, tend, tend with { Twist = 16 }, tend with { Twist = -12 }, tend,
            tend with { RightArm = new(125, 8), Lean = -4, Nod = -16 });
    }
}
