using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.World.Navigation;

namespace Tollbrink.Game.World.Puppets.Behaviours;

/// <summary>Goes from corner to corner of the way to a spike, and then faces as the spike says.</summary>
public abstract class PathFollowing<TSelf>(float speed, string action) : BehaviourBase where TSelf : PathFollowing<TSelf>, new()
{
    const float MinDistance = 0.01f;
    const float TurnSpeed = 360;

    readonly List<Vector3> _corners = [];
    Vector3 _target;
    Quaternion? _facing;
    int _currentIndex;
    bool _isAimed;

    // Kept here, so that a step has no need to fetch the list.
    Vector3 _corner;

    public static TSelf CreateBehavior(SpikeAssetData spikeInfo)
    {
        var behaviour = ReferencePool.Spawn<TSelf>();
        behaviour._target = spikeInfo.Position;
        behaviour._facing = spikeInfo.IgnoreRotation ? null : spikeInfo.Rotation;
        return behaviour;
    }

    public override void OnBegin(Puppet puppet)
    {
        NavController.Instance.RequestPath(puppet.Owner.Position, _target, _corners);
        _currentIndex = 0;
        (_corner, _isAimed) = (_corners[0], false);
        puppet.Rotation.RotateSpeed = TurnSpeed;
        puppet.Animation.Play(action);
    }

    public override void OnExecute(Puppet puppet)
    {
        puppet.Status.CurrentMoveSpeed = speed;
        var step = _GetForce(puppet.Owner.LocalPosition);
        puppet.Move.MoveBy(step);

        // The way to a corner is straight, so its heading is worked out once.
        if (!_isAimed && (MathF.Abs(step.X) > MinDistance || MathF.Abs(step.Z) > MinDistance))
        {
            puppet.Rotation.RotateTo(step.X, step.Z);
            _isAimed = true;
        }
    }

    public override void OnEnd(Puppet puppet)
    {
        if (_facing is { } facing)
            puppet.Rotation.SetRotation(facing);
    }

    Vector3 _GetForce(Vector3 position)
    {
        var toCorner = _corner - position;
        var distance = toCorner.Length();

        // The move part scales every step, and it is the scaled step that must not pass the corner.
        var length = MathF.Min(speed * Time.FixedDelta, distance / Math.Max(GameDefine.MOVE_SCALE, 1));
        if (distance < MinDistance && _currentIndex == _corners.Count - 1)
        {
            Finish = true;
        }
        else if (distance < MinDistance)
        {
            (_corner, _isAimed) = (_corners[++_currentIndex], false);
            toCorner = _corner - position;
            distance = toCorner.Length();
        }

        return distance > GameDefine.FloatThreshold ? toCorner / distance * length : Vector3.Zero;
    }
}

/// <summary>Walks empty-handed.</summary>
public sealed class PathFollowingBehavior() : PathFollowing<PathFollowingBehavior>(CustomerDefine.CustomerMoveSpeed, "walk");

/// <summary>Runs empty-handed.</summary>
public sealed class PathFollowingRunBehavior() : PathFollowing<PathFollowingRunBehavior>(CustomerDefine.CustomerRunSpeed, "run");

/// <summary>Walks with the fishing gear.</summary>
public sealed class EquipPathFollowingBehavior() : PathFollowing<EquipPathFollowingBehavior>(CustomerDefine.CustomerMoveSpeed, "equipwalk");

/// <summary>Runs with the fishing gear.</summary>
public sealed class EquipPathFollowingRunBehavior()
    : PathFollowing<EquipPathFollowingRunBehavior>(CustomerDefine.CustomerRunSpeed, "equiprun");
