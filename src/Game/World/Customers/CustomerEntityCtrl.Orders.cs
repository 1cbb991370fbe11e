using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.World.Puppets.Behaviours;

namespace Tollbrink.Game.World.Customers;

// Orders are chained and then started: customer.AddMoveBehaviour(seat).AddActBehaviour("sit").DoBehaviour().
public sealed partial class CustomerEntityCtrl
{
    readonly Queue<BehaviourBase> _collectionBehaviours = new();

    public CustomerEntityCtrl AddMoveBehaviour(SpikeAssetData spike) =>
        Append(EntityData.isEquip ? EquipPathFollowingBehavior.CreateBehavior(spike) : PathFollowingBehavior.CreateBehavior(spike));

    public CustomerEntityCtrl AddRunBehaviour(SpikeAssetData spike) =>
        Append(EntityData.isEquip ? EquipPathFollowingRunBehavior.CreateBehavior(spike) : PathFollowingRunBehavior.CreateBehavior(spike));

    public CustomerEntityCtrl AddTransformBehaviour(SpikeAssetData spike) => Append(TransformBehaviour.CreateBehavior(spike));

    public CustomerEntityCtrl AddActBehaviour(string action, float duration = GameDefine.InfiniteTime) =>
        Append(StandAloneActBehaviour.CreateBehavior(action, duration));

    public CustomerEntityCtrl AddCallbackBehaviour(Action<CustomerEntityCtrl> callback) =>
        Append(CallbackBehaviour<CustomerEntityCtrl>.CreateBehavior(callback, this));

    /// <summary>Steps off the strict seat, if it sits on one, so that a walk can begin on walkable ground.</summary>
    public CustomerEntityCtrl AddStandUpBehaviour()
    {
        if (EntityData.strictSpike is { } besideSeat)
            AddTransformBehaviour(besideSeat);
        EntityData.strictSpike = null;
        return this;
    }

    /// <summary>Replaces what the customer is doing by the orders added since the last call, if there are any.</summary>
    public void DoBehaviour()
    {
        if (_collectionBehaviours.Count > 0)
            Puppet.Perform(_collectionBehaviours);
    }

    /// <summary>Drops the orders that were added and not started.</summary>
    public void ClearBehaviour()
    {
        while (_collectionBehaviours.TryDequeue(out var behaviour))
            ReferencePool.DesSpawn(behaviour);
    }

    public void AbortBehaviour()
    {
        ClearBehaviour();
        Puppet.Abort();
    }

    /// <summary>Gets up, walks to the spike and calls back there.</summary>
    public void WalkTo(SpikeAssetData spike, Action<CustomerEntityCtrl> onArrive) =>
        AddStandUpBehaviour().AddMoveBehaviour(spike).AddCallbackBehaviour(onArrive).DoBehaviour();

    /// <summary>Walks to the spike and ends the visit there.</summary>
    public void LeaveAt(SpikeAssetData exitSpike) => WalkTo(exitSpike, static customer => customer.Release());

    void StandIfIdle()
    {
        if (Puppet.IsIdle)
            Append(EntityData.isEquip ? EquipIdleBehavior.CreateBehavior() : IdleBehavior.CreateBehavior()).DoBehaviour();
    }

    CustomerEntityCtrl Append(BehaviourBase behaviour)
    {
        _collectionBehaviours.Enqueue(behaviour);
        return this;
    }
}
