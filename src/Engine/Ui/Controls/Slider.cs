using Tollbrink.Engine.Pointer;

namespace Tollbrink.Engine.Ui.Controls;

/// <summary>A value from 0 to 1, set by pressing or dragging along the width of its object.</summary>
public sealed class Slider : UiComponent, IPressHandler, IDragHandler
{
    public event Action<float>? Changed;

    /// <summary>An image with a fill mode, which is filled up to the value.</summary>
    public Image? FillImage { get; set; }

    /// <summary>A child of the track, which is anchored at the value.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;

            field = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    }

    void IPressHandler.OnPress(PointerEvent e) => Follow(e);

    void IPressHandler.OnRelease(PointerEvent e) { }

    void IDragHandler.OnDragStart(PointerEvent e) { }

    void IDragHandler.OnDrag(PointerEvent e) => Follow(e);

    void IDragHandler.OnDragEnd(PointerEvent e) { }

    protected override void OnCreate() => ShowValue();

    void Follow(PointerEvent e) => Value = (Rect.ScreenToLocal(e.Position).X - Rect.Area.Min.X) / Rect.Width;

    void ShowValue()
    {
        FillImage?.Fill = Value;
        if (Handle != null)
            Handle.AnchorMin = Handle.AnchorMax = new(Value, 0.5f);
    }
}
