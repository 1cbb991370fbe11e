/*
 * Plays its action once and then reports itself endless without ever finishing, so Puppet stops
 * stepping when its turn is done, and behaviours queued behind this one wait until new orders drop
 * them all.
 */
namespace Tollbrink.Game.World.Puppets.Behaviours;

/// <summary>Stands until the next order.</summary>
public abstract class Standing<TSelf>(string action) : BehaviourBase where TSelf : Standing<TSelf>, new()
{
    public static TSelf CreateBehavior() => ReferencePool.Spawn<TSelf>();

    public override void OnBegin(Puppet puppet)
    {
        IsEndless = true;
        puppet.Animation.Play(action);
    }
}

/// <summary>Stands empty-handed.</summary>
public sealed class IdleBehavior() : Standing<IdleBehavior>("stand");

/// <summary>Stands with the fishing gear.</summary>
public sealed class EquipIdleBehavior() : Standing<EquipIdleBehavior>("equipstand");
