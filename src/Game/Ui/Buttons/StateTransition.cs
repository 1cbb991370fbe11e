/*
 * Turns a button state into a look on one graphic or animator. StateTransfer calls Show with the
 * state, which first settles the grey and then applies the tint, sprite or animation that the
 * transition field selects. With overrideDisable set, the grey is left alone and the disabled
 * state uses its own entry like the others.
 */
using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Sprites;

namespace Morvelt;

public enum Transition
{
    None,
    ColorTint,
    SpriteSwap,
    Animation,
}

public readonly record struct TransitionColor(Color normal, Color highlighted, Color pressed, Color disabled);

public readonly record struct TransitionSprite(Sprite? highlighted, Sprite? pressed, Sprite? disabled);

/// <summary>One way in which a button's state shows. Unless it has a disabled look of its own, its graphic turns grey.</summary>
public sealed class StateTransition : Component
{
    public static readonly TransitionColor defaultColor = new(Color.White, Color.White, new(204, 204, 204), new(153, 153, 153, 153));

    public Transition transition;
    public bool overrideDisable;
    public Animator? animator;
    public Visual? graphic;
    public TransitionColor color = defaultColor;
    public TransitionSprite sprite;

    internal void Show(StateTransfer.SelectionState state)
    {
        var disabled = state == StateTransfer.SelectionState.Disabled;
        if (!overrideDisable)
        {
            // Runs for enabled states too, which is what takes the grey off again.
            graphic?.Greyed = disabled;
            // The tint, sprite or animation of the state before stays in place under the grey.
            if (disabled)
                return;
        }

        var (tint, swap, trigger) = state switch
        {
            StateTransfer.SelectionState.Highlighted => (color.highlighted, sprite.highlighted, StateTransfer.Highlighted),
            StateTransfer.SelectionState.Pressed => (color.pressed, sprite.pressed, StateTransfer.Pressed),
            StateTransfer.SelectionState.Disabled => (color.disabled, sprite.disabled, StateTransfer.Disabled),
            _ => (color.normal, null, StateTransfer.Normal),
        };
        // A null swap, as in the normal state, clears the swapped sprite. An animator already in
        // the wanted state is not played again, so repeated calls do not restart it.
        if (transition == Transition.ColorTint)
            graphic?.Tint = tint;
        else if (transition == Transition.SpriteSwap)
            (graphic as Image)?.SwapSprite = swap;
        else if (transition == Transition.Animation && animator is { IsLive: true } && animator.State != trigger)
            animator.Play(trigger);
    }
}
