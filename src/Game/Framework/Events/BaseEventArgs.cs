namespace Morvelt;

/// <summary>The argument of a game event. It returns to its pool after dispatch, so handlers must not keep it.</summary>
public abstract class BaseEventArgs : IReference
{
    /// <summary>The same for every event of one class.</summary>
    public abstract int Id { get; }

    public virtual void OnClear()
    {
    }
}
