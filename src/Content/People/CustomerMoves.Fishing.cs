/*
 * Defines six looping clips as variations on one base pose, Angling. Each key pose copies it with
 * a few values changed, so an edit to Angling shifts the clips wherever they do not override it.
 * Loop takes a length and a list of key poses, while Cycle computes its pose from a sine and
 * cosine.
 */
using Tollbrink.Engine.Animation;
using static Tollbrink.Content.People.PoseClips;

namespace Tollbrink.Content.People;

// Six ways of fishing, so that a row of anglers never moves as one.
partial class CustomerMoves
{
    static Pose Angling => Stand with
    {
        RightArm = new(58, -14),
        LeftArm = new(52, -36),
        LeftLeg = new(10, 6),
        RightLeg = new(-10, 6),
        Holds = [Prop.Rod, Prop.Line],
        Aim = 48,
    };

    static Clip AwaitBite() =>
        Loop(6, Angling, Angling with { Aim = 52, Nod = 4 }, Angling with { Glance = -30 }, Angling with { Aim = 45 });

    static Clip Jig() =>
        Loop(1.8f, Angling, Angling with { Aim = 32, RightArm = new(72, -14), Lean = -3 }, Angling with { Aim = 52 }, Angling);

    /// <summary>
    /// Sine and cosine together take the left arm round an oval, 14 by 10 about (58, -34), as if
    /// turning a handle.
    /// </summary>
    static Clip ReelIn() =>
        Cycle(.55f, (sin, cos) => Angling with { LeftArm = new(58 + 14 * sin, -34 + 10 * cos), Aim = 44 + sin, Lean = -4, Nod = 2 });

    static Clip CastOut()
    {
        // Holds is replaced as a whole, so naming only the rod takes the line away for the back
        // swing. The swish starts from Angling again and so has it back.
        var back = Angling with { RightArm = new(150, 22), LeftArm = new(40, 20), Aim = -40, Lean = -12, Twist = 18, Holds = [Prop.Rod] };
        var swish = Angling with { RightArm = new(78, -6), Aim = 62, Lean = 12, Twist = -8 };
        var watch = Angling with { Nod = 2 };
        // Equal poses in a row leave nothing to change between them, which makes the pauses: two
        // keys drawn back, then a long watch.
        return Loop(
            5.4f, Angling with { Holds = [Prop.Rod] }, back, back, swish, Angling, Angling, watch, watch, watch, watch, Angling, Angling);
    }

    static Clip PlayFish()
    {
        var heave = Angling with
        {
            Lean = -20,
            Aim = 26,
            RightArm = new(70, -18),
            LeftArm = new(68, -36),
            LeftLeg = new(26, 6),
            Lift = -.04f,
        };
        // Made from heave and not from Angling, so the arms, the braced leg and the slight crouch
        // carry over, and only lean and aim change.
        var give = heave with { Lean = 10, Aim = 62 };
        return Loop(2.6f, give, heave with { Twist = 12 }, heave with { Lean = -12 }, give with { Twist = -10 }, heave with { Twist = -8 });
    }

    static Clip LandFish()
    {
        var lift = Angling with
        {
            Aim = 22,
            RightArm = new(85, 8),
            LeftArm = new(10, 135),
            Lean = -6,
            Nod = -18,
            Holds = [Prop.Rod, Prop.Catch],
        };
        var hop = lift with { Lift = .3f, Aim = 27 };
        var nibble = Angling with { Aim = 58, Lean = 8 };
        // Two nibbles break the wait before the catch appears. Hop is copied from lift and keeps
        // the fish in hand, and the plain pose at the end puts it away before the clip starts
        // over.
        return Loop(6.4f, Angling, Angling, Angling, Angling, Angling, nibble, Angling, nibble, lift, hop, lift, hop, lift, lift, Angling);
    }
}
