using Tollbrink.Engine.Pointer;

namespace Morvelt;

/// <summary>Makes a collider on the map tappable. A press that wandered off was a drag of the map.</summary>
public sealed class ColliderObject : Component, IPressHandler
{
    const float _MAX_TAP_PIXELS = 3;

    Action? _clickCallback;

    public string? ClickAudio { get; init; }

    public void AddListener(Action callback) => _clickCallback = callback;

    public void RemoveListener() => _clickCallback = null;

    public void OnPress(PointerEvent e) { }

    public void OnRelease(PointerEvent e)
    {
        if (e.Cancelled || Vector2.Distance(e.Position, e.PressPosition) > _MAX_TAP_PIXELS)
            return;

        _clickCallback?.Invoke();
        UISound.Play(ClickAudio);
        GameEntry.FireEvent(this, ColliderClickEventArgs.Create(Name));
    }
}
