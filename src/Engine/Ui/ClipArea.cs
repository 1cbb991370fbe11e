namespace Tollbrink.Engine.Ui;

/// <summary>Cuts an object and everything below it to the object's rectangle, for the eye and for the pointer.</summary>
public sealed class ClipArea : UiComponent
{
    internal override void OnAttach() => Rect.Clip = this;
}
