using Tollbrink.Engine.Pointer;

namespace Morvelt;

/// <summary>The map around a sheet, where a click means "back", and a drag means "back" and moves the map with the same press.</summary>
sealed class SheetBackdrop : Component, IClickHandler, IDragHandler
{
    // The second click of the double click that opened the sheet must not close it.
    const double _GRACE_SECONDS = 0.5;

    double _shownAt;

    public void OnClick(PointerEvent e)
    {
        if (Time.UnscaledNow - _shownAt > _GRACE_SECONDS)
            UIFramework.Instance.PressReturnKey();
    }

    // The sheet goes first, and its camera move with it; then the map takes the press over from where it began.
    public void OnDragStart(PointerEvent e)
    {
        UIFramework.Instance.PressReturnKey();
        CameraController.Current.TakeOverPress(e.PressPosition);
    }

    public void OnDrag(PointerEvent e) { }

    public void OnDragEnd(PointerEvent e) { }

    protected override void OnCreate() => _shownAt = Time.UnscaledNow;
}
