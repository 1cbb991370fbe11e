namespace Morvelt;

/// <summary>Fills the height of the canvas at its own aspect ratio.</summary>
public sealed class FitImage : Component
{
    protected override void OnCreate()
    {
        if (UIFramework.Instance.CurrentCanvas is { } canvas)
            Owner.Rect.Size *= canvas.Height / Owner.Rect.Size.Y;
    }
}
