namespace Tollbrink.Game.World.Puppets.Behaviours;

/// <summary>One pooled step of a puppet's orders. One that is dropped from the queue hears only <see cref="OnClear"/>.</summary>
public abstract class BehaviourBase : IReference
{
    public bool Finish { get; protected set; }

    /// <summary>Once begun it needs no more steps: only new orders end it.</summary>
    public bool IsEndless { get; protected set; }

    public virtual void OnBegin(Puppet puppet) { }

    /// <summary>One fixed step of work, the first in the same step as <see cref="OnBegin"/>.</summary>
    public virtual void OnExecute(Puppet puppet) { }

    public virtual void OnEnd(Puppet puppet) { }

    public virtual void OnAbort(Puppet puppet) { }

    public virtual void OnClear() => (Finish, IsEndless) = (false, false);
}
