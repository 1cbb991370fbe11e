namespace Tollbrink.Engine.Ui;

/// <summary>Stops the pointer and shows nothing.</summary>
public sealed class HitArea() : Visual(hittable: true)
{
    /// <summary>How far it reaches beyond the rectangle.</summary>
    public float Margin { get; set; }

    internal override Region HitRegion => Rect.LaidArea.Shrink(new(-Margin));
}
