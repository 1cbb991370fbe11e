namespace Tollbrink.Game.World.Puppets.Behaviours;

/// <summary>Calls back when the queue reaches it. It carries the argument, so that an order needs no closure.</summary>
public sealed class CallbackBehaviour<T> : BehaviourBase
{
    (Action<T> Callback, T Argument)? _call;

    public static CallbackBehaviour<T> CreateBehavior(Action<T> callback, T argument)
    {
        var behaviour = ReferencePool.Spawn<CallbackBehaviour<T>>();
        behaviour._call = (callback, argument);
        return behaviour;
    }

    public override void OnBegin(Puppet puppet) => Finish = true;

    // The callback usually gives new orders, which pool this very object and may hand it out again: touch nothing after it.
    public override void OnEnd(Puppet puppet)
    {
        if (_call is var (callback, argument))
            callback(argument);
    }

    public override void OnClear()
    {
        base.OnClear();
        _call = null;
    }
}
