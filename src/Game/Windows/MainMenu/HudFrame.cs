namespace Tollbrink.Game.Windows.MainMenu;

/// <summary>Fills its window, and tells a layout when the window turns wide or tall. In a wide one everything is drawn larger.</summary>
sealed class HudFrame(Action<bool> arrange) : Component, ILateUpdatable
{
    // A wide window is a low one, where a layout unit is small.
    const float _WIDE_SCALE = 1.2f;
    const float _WIDE_FROM = 2400;

    Vector2 _room;

    public void LateUpdate()
    {
        if (UIFramework.Instance.CurrentCanvas?.Area.Size is not { } room || room == _room)
            return;

        _room = room;
        var isWide = room.X >= _WIDE_FROM;
        var scale = isWide ? _WIDE_SCALE : 1;
        Owner.LocalScale = new(scale);
        Owner.Rect.Size = room / scale;
        arrange(isWide);
    }

    protected override void OnCreate() => LateUpdate();
}
