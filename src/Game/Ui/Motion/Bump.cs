using Tollbrink.Engine.Tweens;

namespace Morvelt;

/// <summary>A quick swell and settle, for a piece whose content has just changed.</summary>
public static class BumpExtension
{
    const float _SECONDS = 0.3f;

    public static void Bump(this Component piece, float scale = 1.2f)
    {
        piece.Owner.LocalScale = new(scale);
        piece.Owner.ScaleTo(1, _SECONDS).Eased(Ease.OutBack).Unscaled();
    }
}
