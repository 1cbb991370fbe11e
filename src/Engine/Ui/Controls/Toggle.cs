/*
 * A click flips IsOn, whose setter updates Mark before it raises Changed.
 */
using Tollbrink.Engine.Pointer;

namespace Tollbrink.Engine.Ui.Controls;

/// <summary>A tick box.</summary>
public sealed class Toggle : UiComponent, IClickHandler
{
    public event Action<bool>? Changed;

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            // An unchanged value raises nothing, so a handler can write it back without looping.
            if (field == value)
                return;

            field = value;
            Mark?.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    void IClickHandler.OnClick(PointerEvent e) => IsOn = !IsOn;

    /// <summary>
    /// Catches up a Mark assigned after IsOn.
    /// </summary>
    protected override void OnCreate() => Mark?.SetActive(IsOn);
}
