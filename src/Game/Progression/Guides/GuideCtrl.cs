using Tollbrink.Game.Model.Guides;

namespace Tollbrink.Game.Progression.Guides;

/// <summary>A running guide: plays its steps in order, each built on the tick after the one before has completed.</summary>
public sealed class GuideCtrl(GuideDesignData guide, Action<int> onFinish)
{
    GuideStep? _curStep;

    public int GuideId => guide.id;

    public int StepIndex { get; private set; }

    public bool CheckFinish() => StepIndex >= guide.stepInfos.Length;

    public void Tick()
    {
        if (CheckFinish())
        {
            onFinish(guide.id);
            return;
        }

        _curStep ??= new GuideStep(guide.stepInfos[StepIndex]);
        _curStep.Tick();
        if (_curStep.IsStranded)
        {
            // Going on, rather than ending the guide, still runs the grants and the tidying up of its later steps.
            GameLog.Warning("Guide {0} passes over step {1}, which nothing can complete.", guide.id, StepIndex);
            _curStep.GiveUp();
        }

        if (_curStep.IsCompleted)
        {
            _curStep = null;
            StepIndex++;
        }
    }
}
