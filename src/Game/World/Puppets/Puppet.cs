using Tollbrink.Game.World.Puppets.Behaviours;

namespace Tollbrink.Game.World.Puppets;

/// <summary>A walking character: it runs one behaviour at a time from a queue, a step for every fixed step.</summary>
public sealed class Puppet : Component, IFixedUpdatable
{
    readonly Queue<BehaviourBase> _behaviours = new();
    BehaviourBase? _runningBehaviour;

    public required MoveComponent Move { get; init; }

    public required RotationComponent Rotation { get; init; }

    public required AnimationComponent Animation { get; init; }

    public required HUDComponent Hud { get; init; }

    public required PuppetStatus Status { get; init; }

    public required ViewContainer View { get; init; }

    public bool IsIdle => _runningBehaviour is null && _behaviours.Count == 0;

    public void Init(SceneObject mod) => mod.SetParent(View.Owner);

    /// <summary>Drops whatever the puppet was doing and takes over the given behaviours, leaving their queue empty.</summary>
    public void Perform(Queue<BehaviourBase> behaviours)
    {
        Abort();
        while (behaviours.TryDequeue(out var behaviour))
            _behaviours.Enqueue(behaviour);
    }

    public void Abort()
    {
        while (_behaviours.TryDequeue(out var queued))
            ReferencePool.DesSpawn(queued);
        _runningBehaviour?.OnAbort(this);
        DropRunningBehaviour();
        Enabled = true;
    }

    // The parts are stepped from here, so that a puppet that has settled down can sleep until its next orders.
    public void FixedUpdate()
    {
        StepBehaviour();
        Move.Step();
        Rotation.Step();
        if (_runningBehaviour is { IsEndless: true } && !Rotation.IsTurning)
            Enabled = false;
    }

    // Any hook may give new orders, which empties the running slot: it is read afresh after each.
    void StepBehaviour()
    {
        if (_runningBehaviour is null && _behaviours.TryDequeue(out _runningBehaviour))
            _runningBehaviour.OnBegin(this);
        _runningBehaviour?.OnExecute(this);
        if (_runningBehaviour is not { Finish: true })
            return;

        _runningBehaviour.OnEnd(this);
        DropRunningBehaviour();
    }

    void DropRunningBehaviour()
    {
        if (_runningBehaviour is not null)
            ReferencePool.DesSpawn(_runningBehaviour);
        _runningBehaviour = null;
    }
}

/// <summary>One of the parts that sit beside a <see cref="Puppet"/> on its root object.</summary>
public abstract class PuppetComponent : Component;

/// <summary>Marks the child of a puppet that holds its visible model.</summary>
public sealed class ViewContainer : Component;
