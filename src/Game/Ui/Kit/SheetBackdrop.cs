using Tollbrink.Engine.Pointer;

namespace Morvelt;

/// <summary>The map around a sheet, where a click means "back".</summary>
sealed class SheetBackdrop : Component, IClickHandler
{
    // The second click of the double click that opened the sheet must not close it.
    const double _GRACE_SECONDS = 0.5;

    double _shownAt;

    public void OnClick(PointerEvent e)
    {
        if (Time.UnscaledNow - _shownAt > _GRACE_SECONDS)
            UIFramework.Instance.PressReturnKey();
    }

    protected override void OnCreate() => _shownAt = Time.UnscaledNow;
}
