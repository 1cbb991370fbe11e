using Tollbrink.Game.Model.MapLayout;

namespace Tollbrink.Game.World.Puppets.Behaviours;

/// <summary>Sets the puppet onto a spike at once: onto a seat that lies off the walkable ground, or back off it.</summary>
public sealed class TransformBehaviour : BehaviourBase
{
    Vector3 _position;
    Quaternion? _facing;

    public static TransformBehaviour CreateBehavior(SpikeAssetData spikeInfo)
    {
        var behaviour = ReferencePool.Spawn<TransformBehaviour>();
        behaviour._position = spikeInfo.Position;
        behaviour._facing = spikeInfo.IgnoreRotation ? null : spikeInfo.Rotation;
        return behaviour;
    }

    public override void OnBegin(Puppet puppet)
    {
        puppet.Move.SetPosition(_position);
        if (_facing is { } facing)
            puppet.Rotation.SetRotation(facing);
        Finish = true;
    }
}
