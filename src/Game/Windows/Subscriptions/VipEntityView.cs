using Tollbrink.Game.Model.Vip;

namespace Tollbrink.Game.Windows.Subscriptions;

/// <summary>The VIP pavilion on the map, with a marker over it while the day's gift is waiting.</summary>
public sealed class VipEntityView(ColliderObject colliderObject, SceneObject hudObj)
    : ListeningElement(VipDailyRewardClaimedEventArgs.EventId), IUpdatable
{
    const float _POLL_SECONDS = 1;

    float _timer;

    public void AddClickListener(Action onClick) => colliderObject.AddListener(onClick);

    public void Update()
    {
        // Nothing announces midnight.
        if ((_timer += Time.Delta) < _POLL_SECONDS)
            return;

        _timer = 0;
        Refresh();
    }

    protected override void Refresh() => hudObj.SetActive(VipModel.InstanceOrNull?.CanClaimDailyReward() ?? false);
}
