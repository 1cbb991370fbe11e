/*
 * Lofts square rings down from a joint at y 0, starting slightly above it so that the limb
 * overlaps the torso. The first band is cloth and the second is skin.
 */
namespace Tollbrink.Content.People;

/// <summary>Right arms and legs, hanging from their joints.</summary>
static class Limbs
{
    public const float Short = .34f;
    public const float Long = .62f;

    /// <summary>
    /// The hand ends .1 beyond the wrist joint, so it surrounds the grip.
    /// </summary>
    public static Shape Arm(Color sleeve, Color skin, float sleeveLength) => Loft(
        (ring, _) => ring == 0 ? sleeve : skin,
        Square(.1f, .11f), Square(-sleeveLength, .15f), Square(-Physique.ArmLength - .1f, .115f));

    /// <summary>
    /// The shoe is set at -HipHeight, which puts the sole on the ground when standing. Cloth must
    /// end above the last ring at -.7.
    /// </summary>
    public static Shape Leg(Color cloth, Color shin, Color shoe, float clothLength) =>
        Loft((ring, _) => ring == 0 ? cloth : shin, Square(.05f, .18f), Square(-clothLength, .18f), Square(-.7f, .125f))
        + Taper(shoe, .36f, .2f, .56f, .3f, .42f).At(0, -Physique.HipHeight, .08f);

    static Vector3[] Square(float y, float half) => [new(half, y, half), new(half, y, -half), new(-half, y, -half), new(-half, y, half)];
}
