/*
 * Defines the joint tree once for all who need it: Rig builds it, PoseClips addresses it by path
 * and Figure walks it to draw a still. A change here reaches all three.
 */
namespace Tollbrink.Content.People;

/// <summary>The joints of a figure, parents first. The tip is the rod's, from which the line hangs plumb.</summary>
public enum BodyPart { Body, Head, LeftArm, RightArm, LeftLeg, RightLeg, Wrist, Grip, Tip }

/// <summary>How the joints hang together.</summary>
static class Skeleton
{
    /// <summary>
    /// A part without a case hangs from the body.
    /// </summary>
    public static BodyPart? ParentOf(BodyPart part) => part switch
    {
        BodyPart.Body => null,
        BodyPart.Wrist => BodyPart.RightArm,
        BodyPart.Grip => BodyPart.Wrist,
        BodyPart.Tip => BodyPart.Grip,
        _ => BodyPart.Body,
    };

    public static BodyPart HolderOf(Prop prop) => prop is Prop.Line or Prop.Catch ? BodyPart.Tip : BodyPart.Grip;

    /// <summary>
    /// Climbs to the root first, so the catch is at Body/RightArm/Wrist/Grip/Tip/Catch.
    /// </summary>
    public static string PathOf(BodyPart part) => ParentOf(part) is { } parent ? $"{PathOf(parent)}/{part}" : part.ToString();

    public static string PathOf(Prop prop) => $"{PathOf(HolderOf(prop))}/{prop}";

    /// <summary>
    /// Offsets are from the parent joint. The hip can be negated whole as only its x is set, but
    /// the shoulder has a height to keep.
    /// </summary>
    public static Vector3 RestOf(BodyPart part, Physique physique) => part switch
    {
        BodyPart.Body => new(0, Physique.HipHeight, 0),
        BodyPart.Head => physique.Neck,
        BodyPart.LeftArm => physique.Shoulder with { X = -physique.Shoulder.X },
        BodyPart.RightArm => physique.Shoulder,
        BodyPart.LeftLeg => -physique.Hip,
        BodyPart.RightLeg => physique.Hip,
        BodyPart.Wrist => new(0, -Physique.ArmLength, 0),
        BodyPart.Grip => Vector3.Zero,
        _ => Props.RodTip,
    };
}
