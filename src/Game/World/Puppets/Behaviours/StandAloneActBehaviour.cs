/*
 * Plays a named action and finishes once the scaled fixed steps add up to the duration.
 */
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
        behaviour._actName = actName;
        behaviour._durationTime = duration;
        behaviour._elapsedTime = 0;
        return behaviour;
    }

    public override void OnBegin(Puppet puppet)
    {
        // Too short an act finishes within its first step and leaves the animation as it was.
        Finish = _durationTime < ShortestAct;
        IsEndless = _durationTime >= GameDefine.InfiniteTime;
        if (!Finish)
            puppet.Animation.Play(_actName);
    }

    public override void OnExecute(Puppet puppet)
    {
        _elapsedTime += Time.FixedDelta * Time.Scale;
        // Or-ing keeps the finish that OnBegin set, even when Time.Scale is 0 and no time adds up.
        Finish |= _elapsedTime >= _durationTime;
    }
}
