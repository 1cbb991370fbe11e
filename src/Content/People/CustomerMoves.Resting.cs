/*
 * Builds looping clips for customers who sit or lie. They start from a resting pose, override a
 * few joints and leave the timing to Loop or Cycle. Sip and Read keep the lift, lean and legs of
 * the rest they are given.
 */
using Tollbrink.Engine.Animation;
using static Tollbrink.Content.People.PoseClips;

namespace Tollbrink.Content.People;

// Sitting and lying, on furniture whose top is 0.8 above the anchor.
partial class CustomerMoves
{
    /// <summary>
    /// The hips end up at .85 + .13 = .98, and a leg reaches .18 to either side of its joint, so
    /// the thighs rest at .8.
    /// </summary>
    static Pose Seated => Stand with { Lift = .13f, Forward = .05f, Legs = new(78, 6), Arms = new(32, 12) };

    static Pose Lying => Stand with { Lift = .25f, Forward = .55f, Lean = -72, Nod = 12, Legs = new(86, 7), Arms = new(8, 18) };

    static Clip SwingLegs(Pose seated) =>
        Cycle(1.5f, (sin, cos) => seated with { LeftLeg = new(80 + 12 * sin, 6), RightLeg = new(80 - 12 * sin, 6), Sway = 3 * cos });

    static Clip Sip(Pose rest)
    {
        var hold = rest with { RightArm = new(62, 14), Holds = [Prop.Drink] };
        var drink = hold with { RightArm = new(104, -30), Aim = -24, Nod = rest.Nod - 10 };
        return Loop(5.5f, hold, hold with { Glance = -24 }, hold, drink, drink, hold);
    }

    static Clip Read(Pose rest)
    {
        // Aim follows the lean to hold the book at one angle to the chest: 32 when seated, -30 at
        // a lean of -62.
        var read = rest with { Arms = new(74, -12), Holds = [Prop.Book], Aim = rest.Lean + 32, Nod = 12 };
        return Loop(
            4, read with { Glance = -9 }, read with { Glance = 9 }, read with { Glance = -9 }, read with { LeftArm = new(90, -30) });
    }

    static Clip Eat()
    {
        var hold = Seated with { Arms = new(72, -4), Holds = [Prop.Snack] };
        var bite = hold with { RightArm = new(108, -32), Lean = 7, Nod = 4 };
        return Loop(2.4f, hold, bite, bite with { Nod = -4 }, hold with { Nod = 2 }, hold with { Nod = -10 }, hold with { Nod = 2 });
    }

    /// <summary>
    /// TurnOf takes the lean back out of the legs, so the breathing torso leaves the left leg
    /// still.
    /// </summary>
    static Clip Doze() =>
        Cycle(3.6f, (sin, _) => Lying with { Arms = new(172, 38), Lean = -72 + 1.5f * sin, RightLeg = new(96 + 2 * sin, -14) });
}
