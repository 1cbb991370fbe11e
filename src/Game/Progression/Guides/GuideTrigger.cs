using Tollbrink.Engine.Inputs;
using Tollbrink.Game.Model.Guides;

namespace Tollbrink.Game.Progression.Guides;

/// <summary>The watch list: tries each guide's trigger at its own interval, and starts or skips at most one guide a tick.</summary>
public sealed class GuideTrigger
{
    readonly List<TriggerData> _triggers = [];
    Action<int, bool>? _onGuideTriggered;

    public void AddTriggerListener(Action<int, bool> onGuideTriggered) => _onGuideTriggered = onGuideTriggered;

    public void AddTrigger(GuideDesignData guide)
    {
        var trigger = GuideConditions.Trigger(guide.trigger, guide.triggerParam);
        var skip = guide.skipCondition == "" ? static () => false : GuideConditions.Skip(guide.skipCondition, guide.skipConditionParam);
        if (trigger is null || skip is null)
            GameLog.Error("Guide {0} has a condition that cannot be read, and will never start.", guide.id);
        else
            _triggers.Add(new(guide, trigger, skip));
    }

    public void Tick()
    {
        foreach (var entry in _triggers)
        {
            if (++entry.TickCount < entry.Guide.tickInterval)
                continue;

            entry.TickCount = 0;
            if (!entry.Holds())
                continue;

            var run = !entry.IsSkipped();
            // Nor while a window that opened by itself is open, whatever the guide asks: it would point at something below that window.
            var ui = UIFramework.Instance;
            if (run && (Input.PointerHeld || ui.HasUnaskedWindow || entry.Guide.needMainView && ui.HasPriorityWindow(UIPriority.Dialog)))
                continue;

            _triggers.Remove(entry);
            _onGuideTriggered?.Invoke(entry.Guide.id, run);
            return;
        }
    }

    sealed record TriggerData(GuideDesignData Guide, Func<bool> Holds, Func<bool> IsSkipped)
    {
        public int TickCount { get; set; }
    }
}
