using Tollbrink.Engine.Particles;
using Tollbrink.Engine.Rendering.Drawing;

namespace Tollbrink.Engine.Rendering;

/// <summary>A soft ellipse of shade under something that moves.</summary>
public sealed class BlobShadow : Drawable
{
    // Sliding it towards the camera leaves it where it is on screen, and clear of rugs, paving and the swell.
    const float Lift = 0.25f;

    static readonly Material Shade = new() { Tint = Color.Rgb(0x1C3350).WithAlpha(0.34f), IsLit = false, IsTransparent = true };

    /// <summary>Along the object's x and z.</summary>
    public Vector2 Size { get; set; } = new(2, 2);

    internal override void Draw(SceneDrawList list)
    {
        var placement = Matrix4x4.CreateScale(Size.X, 1, Size.Y) * Owner.WorldMatrix;
        placement.Translation -= list.View.Forward * Lift;
        if (list.View.Sees(ParticleShapes.Glow.Bounds.Transformed(placement)))
            list.AddDecal(ParticleShapes.Glow, placement, Shade);
    }
}
