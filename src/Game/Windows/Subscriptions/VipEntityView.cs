using Tollbrink.Game.Model.Vip;

namespace Tollbrink.Game.Windows.Subscriptions;

/// <summary>The VIP pavilion on the map, with a marker over it while the day's gift is waiting.</summary>
public sealed class VipEntityView(ColliderObject colliderObject, SceneObject hudObj)
    : ListeningElement(VipDailyRewardClaimedEventArgs.EventId), IUpdatable
{
    readonly Cadence _poll = new(seconds: 1);

    public void AddClickListener(Action onClick) => colliderObject.AddListener(onClick);

    public void Update()
    {
        // Nothing announces midnight.
        if (_poll.Tick())
            Refresh();
    }

    protected override void Refresh() => hudObj.SetActive(VipModel.InstanceOrNull?.CanClaimDailyReward() ?? false);
}
