namespace Tollbrink.Content.People;

/// <summary>A person as rigid parts, each modelled about its own joint. Left and right limbs are alike.</summary>
public sealed record Figure(Physique Physique, Shape Head, Shape Torso, Shape Arm, Shape Leg)
{
    public Shape? ShapeOf(BodyPart part) => part switch
    {
        BodyPart.Body => Torso,
        BodyPart.Head => Head,
        BodyPart.LeftArm or BodyPart.RightArm => Arm,
        BodyPart.LeftLeg or BodyPart.RightLeg => Leg,
        _ => null,
    };

    /// <summary>The figure frozen in a pose, for a picture.</summary>
    public Shape Posed(Pose pose) => Posed(pose, BodyPart.Body).At(0, pose.Lift, pose.Forward);

    Shape Posed(Pose pose, BodyPart part) => Shapes
        .Group(
        [
            ShapeOf(part) ?? Shape.Empty,
            .. Enum.GetValues<BodyPart>().Where(child => Skeleton.ParentOf(child) == part).Select(child => Posed(pose, child)),
            .. pose.Holds.Where(prop => Skeleton.HolderOf(prop) == part).Select(Props.Model),
        ])
        .Transform(Matrix4x4.CreateFromQuaternion(Angles.FromEuler(pose.TurnOf(part))))
        .At(Skeleton.RestOf(part, Physique));
}
