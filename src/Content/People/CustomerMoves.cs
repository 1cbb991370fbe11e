/*
 * Pairs each state name with a freshly built clip. A clip comes from a move applied to a base
 * pose, so one move serves several states: LookAbout plays standing, seated and with a rod.
 * Walking and Running are functions of a phase, which Cycle samples, and Shouldering can wrap any
 * pose to add the rod.
 */
using Tollbrink.Engine.Animation;
using static Tollbrink.Content.People.PoseClips;

namespace Tollbrink.Content.People;

/// <summary>Every state that a customer can be told to play.</summary>
static partial class CustomerMoves
{
    static readonly Pose Stand = Pose.Standing;

    /// <summary>
    /// Seated and Lying poses are adjusted here where a state needs it: reading raises the lean
    /// from -72 to -62, and the legs stay level because TurnOf cancels the lean.
    /// </summary>
    public static AnimationGraph Graph() => new AnimationGraph()
        .State("stand_normal", LookAbout(Stand))
        .State("stand_equip", LookAbout(Shouldering(Stand)))
        .State("walk_normal", Cycle(.52f, Walking))
        .State("walk_equip", Cycle(.52f, (sin, cos) => Shouldering(Walking(sin, cos))))
        .State("run_normal", Cycle(.36f, Running))
        .State("run_equip", Cycle(.36f, (sin, cos) => Shouldering(Running(sin, cos))))
        .State("group_wait_01", TapFoot())
        .State("group_waitingstand_01", Wave(Stand))
        .State("group_checkout_01", Chat(Stand))
        .State("equip_checkout_01", Chat(Shouldering(Stand)))
        .State("group_shopping_01", Browse())
        .State("group_watching_01", Marvel())
        .State("action_qucan", HelpOneself())
        .State("group_yuantiao_01", ScanHorizon(Seated))
        .State("group_yuantiao_02", PointOut(Seated))
        .State("group_sit_01", SwingLegs(Seated))
        .State("group_sit_02", Sip(Seated))
        .State("group_waitingarea_01", LookAbout(Seated))
        .State("group_zuoziyanjiu_01", Read(Seated))
        .State("group_eating_01", Eat())
        .State("group_liedown_01", Doze())
        .State("group_liedown_02", Read(Lying with { Lean = -62 }))
        .State("group_vipliedown_01", Sip(Lying with { Lean = -58, Nod = 14, LeftArm = new(170, 35) }))
        .State("group_boat_01", LookAbout(Shouldering(Seated)))
        .State("group_boat_02", Wave(Seated))
        .State("group_boat_03", SwingLegs(Seated))
        .State("group_fishing_01", AwaitBite())
        .State("group_fishing_02", Jig())
        .State("group_fishing_03", ReelIn())
        .State("group_fishing_04", CastOut())
        .State("group_fishing_05", PlayFish())
        .State("group_fishing_06", LandFish());

    /// <summary>
    /// Apply this last. It replaces the right arm and whatever is held, so in a walk the rod arm
    /// stops swinging while the left one carries on.
    /// </summary>
    static Pose Shouldering(Pose pose) => pose with { RightArm = new(50, 22), Holds = [Prop.Rod], Aim = -26, Cant = 14 };

    /// <summary>
    /// Each arm swings against the leg on its side, and the glance undoes most of the twist to keep
    /// the face ahead. The absolute cosine lifts the body twice a cycle: to .07 as the legs pass,
    /// and down to -.05 at full stride, when slanted legs reach less far.
    /// </summary>
    static Pose Walking(float sin, float cos) => Stand with
    {
        Lift = .12f * MathF.Abs(cos) - .05f,
        Lean = 4,
        Twist = 6 * sin,
        Sway = 2.5f * cos,
        Glance = -5 * sin,
        LeftLeg = new(42 * sin),
        RightLeg = new(-42 * sin),
        LeftArm = new(-40 * sin, 12),
        RightArm = new(40 * sin, 12),
    };

    /// <summary>
    /// The sine may exceed 1 since Walking only multiplies by it: legs swing 42 * 1.45, about 61
    /// degrees. Lift is reversed from the walk, highest at full stride, as if both feet had left
    /// the ground. The nod of -14 offsets the lean of 15.
    /// </summary>
    static Pose Running(float sin, float cos) =>
        Walking(1.45f * sin, cos) with { Lift = .2f * MathF.Abs(sin) - .03f, Lean = 15, Nod = -14 };
}
