namespace Tollbrink.Content.People;

/// <summary>A limb's angles in degrees: forward from hanging, and out from the side.</summary>
public readonly record struct Limb(float Swing, float Spread = 0);

/// <summary>What a person holds in the right hand. Each is a child of the grip by the same name.</summary>
public enum Prop { Rod, Line, Catch, Snack, Drink, Book }

/// <summary>One attitude of a figure, in degrees and world units. Legs and what is held keep their angles as the body leans.</summary>
public sealed record Pose
{
    public static Pose Standing { get; } = new();

    public float Lift { get; init; }

    public float Forward { get; init; }

    public float Lean { get; init; }

    public float Twist { get; init; }

    public float Sway { get; init; }

    /// <summary>Chins are up a little by default, towards the camera.</summary>
    public float Nod { get; init; } = -6;

    public float Glance { get; init; }

    public Limb LeftArm { get; init; } = new(0, 9);

    public Limb RightArm { get; init; } = new(0, 9);

    public Limb LeftLeg { get; init; }

    public Limb RightLeg { get; init; }

    /// <summary>Sets both arms alike.</summary>
    public Limb Arms { init => LeftArm = RightArm = value; }

    /// <summary>Sets both legs alike.</summary>
    public Limb Legs { init => LeftLeg = RightLeg = value; }

    public IReadOnlyList<Prop> Holds { get; init; } = [];

    /// <summary>How far the held thing tips forward from upright.</summary>
    public float Aim { get; init; }

    /// <summary>How far it leans outward, as a shouldered rod must to clear a hat.</summary>
    public float Cant { get; init; }

    /// <summary>A joint's pitch, heading and roll against its parent.</summary>
    public Vector3 TurnOf(BodyPart part) => part switch
    {
        BodyPart.Body => new(Lean, Twist, Sway),
        BodyPart.Head => new(Nod, Glance, 0),
        BodyPart.LeftArm => new(-LeftArm.Swing, 0, -LeftArm.Spread),
        BodyPart.RightArm => new(-RightArm.Swing, 0, RightArm.Spread),
        BodyPart.LeftLeg => new(-LeftLeg.Swing - Lean, 0, -LeftLeg.Spread),
        BodyPart.RightLeg => new(-RightLeg.Swing - Lean, 0, RightLeg.Spread),
        BodyPart.Wrist => new(0, 0, -RightArm.Spread - Cant),
        BodyPart.Grip => new(Aim + RightArm.Swing - Lean, 0, 0),
        _ => new(-Aim, 0, 0),
    };
}
