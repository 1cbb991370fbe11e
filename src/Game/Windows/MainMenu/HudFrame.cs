namespace Tollbrink.Game.Windows.MainMenu;

/// <summary>Fills its window, and tells a layout how wide it is whenever that changes. In a wide window it is drawn larger.</summary>
sealed class HudFrame(Action<float> arrange) : Component, ILateUpdatable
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
        var scale = room.X >= _WIDE_FROM ? _WIDE_SCALE : 1;
        Owner.LocalScale = new(scale);
        Owner.Rect.Size = room / scale;
        arrange(room.X / scale);
    }

    protected override void OnCreate() => LateUpdate();
}
