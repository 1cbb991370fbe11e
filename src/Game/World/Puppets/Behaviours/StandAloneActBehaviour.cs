namespace Tollbrink.Game.World.Puppets.Behaviours;

/// <summary>Plays an action on the spot for a time.</summary>
public sealed class StandAloneActBehaviour : BehaviourBase
{
    const float ShortestAct = 0.0001f;

    string _actName = "";
    float _durationTime;
    double _elapsedTime;

    public static StandAloneActBehaviour CreateBehavior(string actName, float duration)
    {
        var behaviour = ReferencePool.Spawn<StandAloneActBehaviour>();
        (behaviour._actName, behaviour._durationTime, behaviour._elapsedTime) = (actName, duration, 0);
        return behaviour;
    }

    public override void OnBegin(Puppet puppet)
    {
        (Finish, IsEndless) = (_durationTime < ShortestAct, _durationTime >= GameDefine.InfiniteTime);
        if (!Finish)
            puppet.Animation.Play(_actName);
    }

    public override void OnExecute(Puppet puppet)
    {
        _elapsedTime += Time.FixedDelta * Time.Scale;
        Finish |= _elapsedTime >= _durationTime;
    }
}
