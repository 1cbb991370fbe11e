using Tollbrink.Engine.Pointer;

namespace Morvelt;

/// <summary>A bare area that answers as soon as it is pressed.</summary>
public sealed class ClickImg : Component, IPressHandler
{
    public Action? OnClick { get; set; }

    public void OnPress(PointerEvent e) => OnClick?.Invoke();

    public void OnRelease(PointerEvent e) { }
}
