/*
 * Checks for a waiting login reward as the scene loads and again whenever a feature is enabled,
 * until the calendar's feature is found unlocked. That first success ends the checks for this
 * controller.
 */
using Tollbrink.Game.Model.DailyRewards;
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Windows.DailyRewards;

namespace Tollbrink.Game.Progression.Dailies;

/// <summary>Brings up the login calendar, once in a scene, when the day's reward is waiting.</summary>
public sealed class DailyRewardController : ControllerBase
{
    bool _active;

    public override void OnLoaded(int preSceneId, int curSceneId)
    {
        _Active();
        FeatureEnableEventArgs.AddListener(_OnFeatureEnableEvent);
    }

    protected override void OnDestroy() => FeatureEnableEventArgs.RemoveListener(_OnFeatureEnableEvent);

    void _OnFeatureEnableEvent(object? sender, BaseEventArgs e) => _Active();

    void _Active()
    {
        if (_active || !FeatureModel.Instance.IsUnlocked(FeatureType.DailyReward))
            return;

        // Set even when no reward is due, so a later feature event cannot queue the calendar.
        _active = true;
        if (DailyRewardModel.Instance.IsDue)
            UIFramework.Instance.AutoPop(DailyRewardView.AutoShow, DialogPriority.DAILY_BONUS);
    }
}
