/*
 * Makes looping clips, either from a few key poses that Loop spaces evenly or from a phase that
 * Cycle supplies. Moves that take a rest override only some joints, so a seated rest keeps its
 * legs. The others start from Stand and set their own limbs.
 */
using Tollbrink.Engine.Animation;
using static Tollbrink.Content.People.PoseClips;

namespace Tollbrink.Content.People;

// Queueing, shopping and looking on. Those that take a pose serve sitters too.
partial class CustomerMoves
{
    static Clip LookAbout(Pose rest)
    {
        var left = rest with { Glance = -32, Sway = 2 };
        var right = rest with { Glance = 28, Sway = -2 };
        // Seven poses in 7 seconds last one second each, and a pose given twice in a row is a
        // pause.
        return Loop(7, rest, rest with { Nod = -11 }, left, left, rest, right, right);
    }

    static Clip TapFoot() =>
        Cycle(.7f, (sin, _) => Stand with { Arms = new(62, -38), RightLeg = new(14 + 9 * sin, 6), Nod = -6 + 2 * sin, Sway = 3 });

    static Clip Wave(Pose rest)
    {
        var wide = rest with { LeftArm = new(10, 112), Sway = -4, Glance = -15 };
        var high = rest with { LeftArm = new(10, 150), Sway = -7 };
        return Loop(3.6f, rest, wide, high, wide, high, wide, rest, rest, rest with { Glance = 18 }, rest with { Glance = 18 }, rest);
    }

    /// <summary>
    /// Only the left arm gestures, because Chat is also given the shouldering pose, whose right arm
    /// and rod must stay put.
    /// </summary>
    static Clip Chat(Pose rest) => Loop(
        2.4f,
        rest,
        rest with { LeftArm = new(85, 10), Lean = 7, Nod = 4 },
        rest with { LeftArm = new(70, 24), Lean = 7 },
        rest with { LeftArm = new(88, 6), Lean = 5, Nod = 6 });

    static Clip Browse()
    {
        var ponder = Stand with { RightArm = new(105, -28), LeftArm = new(50, -30), Glance = 22 };
        var reach = Stand with { Lean = 14, RightArm = new(100, 6), LeftArm = new(-15, 14), LeftLeg = new(-14), Nod = 2 };
        return Loop(4.8f, ponder, ponder with { Glance = -24 }, reach, reach with { Twist = -14 }, ponder with { Nod = 8 });
    }

    static Clip Marvel()
    {
        var gaze = Stand with { Arms = new(-24, 8), Lean = 9, Nod = -20 };
        // Lift raises the whole figure by .1, legs included, so the next pose has to set it back
        // to 0.
        var point = Stand with { RightArm = new(120, 16), Nod = -20, Lift = .1f };
        return Loop(6, gaze, gaze with { Glance = -26 }, gaze with { Glance = 24 }, point, point with { Lift = 0, Twist = 14 }, gaze);
    }

    static Clip HelpOneself()
    {
        var reach = Stand with { Lean = 14, RightArm = new(98, 14), LeftArm = new(70, -16), Nod = 6, Twist = 10 };
        var take = reach with { Lean = 3, RightArm = new(70, -18), Twist = -6, Holds = [Prop.Snack] };
        // The snack first shows in the second pose, .6 seconds in, while the arm is still
        // stretched out. It goes again as the loop returns to its first pose.
        return Loop(2.4f, reach, reach with { Holds = [Prop.Snack] }, take, take with { Nod = -6 });
    }

    static Clip ScanHorizon(Pose rest)
    {
        var peer = rest with { RightArm = new(142, 4), Lean = 6, Nod = -12 };
        // The head turns on top of the body, so it sweeps 18 + 20 = 38 degrees to each side.
        return Loop(6, peer with { Twist = -18, Glance = -20 }, peer, peer with { Twist = 18, Glance = 20 }, peer);
    }

    static Clip PointOut(Pose rest)
    {
        var point = rest with { RightArm = new(105, 48), Glance = 40, Twist = 12 };
        // With a glance of -20 the head turns back from 12 + 40 = 52 degrees to 12 - 20 = -8,
        // while the arm goes on pointing.
        return Loop(5, rest, point, point with { RightArm = new(118, 40) }, point with { Glance = -20 }, point, rest);
    }
}
