/*
 * Keeps two flags from the pointer events and restyles the face from both at every change, while a
 * click goes straight to the given action.
 */
using Tollbrink.Engine.Pointer;
using Tollbrink.Engine.Ui;

namespace Tollbrink.Device.Overlays;

/// <summary>Makes a face clickable: it grows under the pointer, and sinks and darkens when pressed.</summary>
sealed class OverlayButton(Image face, Action onClick) : Component, IHoverHandler, IPressHandler, IClickHandler
{
    bool _isHovered;
    bool _isPressed;

    public void OnHoverStart(PointerEvent e) => Show(hovered: true, _isPressed);

    public void OnHoverEnd(PointerEvent e) => Show(hovered: false, _isPressed);

    public void OnPress(PointerEvent e) => Show(_isHovered, pressed: true);

    public void OnRelease(PointerEvent e) => Show(_isHovered, pressed: false);

    public void OnClick(PointerEvent e) => onClick();

    /// <summary>
    /// A press shows only under the pointer: the face sinks to 0.96, returns to 1 when the pointer
    /// slides off, and sinks again if it comes back before the release.
    /// </summary>
    void Show(bool hovered, bool pressed)
    {
        (_isHovered, _isPressed) = (hovered, pressed);
        face.Tint = hovered && pressed ? Color.White.Darker(0.12f) : Color.White;
        Owner.LocalScale = new Vector3(!hovered ? 1 : pressed ? 0.96f : 1.03f);
    }
}
