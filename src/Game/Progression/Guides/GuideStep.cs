using Tollbrink.Game.Model.Guides;

namespace Tollbrink.Game.Progression.Guides;

/// <summary>Fires a step's nodes at their times, on a clock of fixed steps, until its completion comes.</summary>
public sealed class GuideStep(GuideStepInfo step)
{
    const float _CLICK_PATIENCE_SECONDS = 3;
    const float _RESORT_PATIENCE_SECONDS = 45;

    readonly List<GuideNodeInfo> _nodes = [.. step.nodes];
    readonly StepCompletionHandler _stepCompletionHandler = new(step.completion);
    float _duration;
    float _unanswerableFor;

    public bool IsCompleted => _stepCompletionHandler.IsCompleted;

    /// <summary>
    /// The step has long waited for a click that the player has no way to make, or for something that is not going to happen,
    /// as when the record of the guides is lost and the opening plays in a grown resort.
    /// </summary>
    public bool IsStranded =>
        !_stepCompletionHandler.CompletesByItself &&
        _unanswerableFor > (_stepCompletionHandler.AwaitsClick ? _CLICK_PATIENCE_SECONDS : _RESORT_PATIENCE_SECONDS);

    public void GiveUp() => _stepCompletionHandler.Complete();

    public void Tick()
    {
        var view = GuideController.Instance.GuideView;
        view?.Dialogue.InvitesClick = _stepCompletionHandler.AwaitsReading;
        if (_nodes.Count > 0)
            _FireDueNodes();
        else if (_stepCompletionHandler.AwaitsClick ? view?.PromptedPoint is null : !_stepCompletionHandler.AwaitsReading)
            _unanswerableFor += Time.FixedDelta;
        else
            _unanswerableFor = 0;
    }

    void _FireDueNodes()
    {
        _duration += Time.FixedDelta;
        for (var i = 0; i < _nodes.Count; i++)
        {
            var node = _nodes[i];
            if (node.timeElapsed > _duration)
                continue;

            _nodes.RemoveAt(i--);
            Log.Guard(node, GuideNodeFunc.DoEvent);
        }
    }
}
