using Tollbrink.Engine.Ui.Drawing;

namespace Tollbrink.Engine.Ui;

/// <summary>What an object shows in its rectangle. An object has one; it is drawn before its children.</summary>
public abstract class Visual : UiComponent
{
    internal MotionSensor ScaleMotion;

    private protected Visual(bool hittable) => Hittable = hittable;

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour, so that a button's states leave its own colour alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.Alpha;
        set => Color = Color.WithAlpha(value);
    }

    public bool Greyed { get; set; }

    /// <summary>Whether the pointer stops here, however transparent the visual is.</summary>
    public bool Hittable { get; set; }

    internal virtual Region HitRegion => Rect.LaidArea;

    internal virtual float MeasureWidth() => 0;

    internal virtual float MeasureHeight(float width) => 0;

    internal virtual void Draw(in Plotter plotter, Region area) { }

    internal override void OnAttach()
    {
        if (Rect.Visual is { } other)
            throw new InvalidOperationException($"'{Owner}' already shows a {other.GetType().Name}; put the {GetType().Name} on a child.");

        Rect.Visual = this;
        Rect.Invalidate();
    }
}
