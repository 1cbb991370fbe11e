using Tollbrink.Engine.Tweens;

namespace Morvelt;

/// <summary>Springs a piece back to its size from a larger or smaller one: it has just changed, or just come.</summary>
public static class BumpExtension
{
    public static void Bump(this Component piece, float from = 1.2f, float seconds = 0.3f)
    {
        piece.Owner.LocalScale = new(from);
        piece.Owner.ScaleTo(1, seconds).Eased(Ease.OutBack).Unscaled();
    }
}
