namespace Morvelt;

/// <summary>Shows one state through every <see cref="StateTransition"/> that belongs to it.</summary>
public abstract class StateTransfer : Component
{
    public const string Normal = nameof(SelectionState.Normal);
    public const string Highlighted = nameof(SelectionState.Highlighted);
    public const string Pressed = nameof(SelectionState.Pressed);
    public const string Disabled = nameof(SelectionState.Disabled);

    List<StateTransition> _transitions = [];

    public enum SelectionState
    {
        Normal,
        Highlighted,
        Pressed,
        Disabled,
    }

    public void DoTransition(SelectionState state)
    {
        foreach (var transition in _transitions)
            transition.Show(state);
    }

    protected override void OnCreate()
    {
        // A button inside this one, as on a clickable card, keeps its own state.
        _transitions = Owner.GetAllInChildren<StateTransition>(includeInactive: true);
        _transitions.RemoveAll(transition => transition.Owner.GetInParents<StateTransfer>() != this);
    }
}
