namespace Tollbrink.Game.Progression.Rewards;

/// <summary>A place on screen to which rewards of one kind fly.</summary>
public sealed class RewardTarget : Component
{
    public RewardType rewardType = RewardType.Currency;
    public CurrencyType currencyType;
    public required UiRect target;

    /// <summary>The amount that the target shows, where it shows one: it lags behind the purse while rewards are in the air.</summary>
    public Func<double>? shownCount;

    public Vector3 TargetPosition => target.WorldCenter;

    public int RenderOrder => target.Canvas?.SortOrder ?? 0;

    public Action? OnAnimationBegin { get; private set; }

    public Action<double>? OnAnimationEnd { get; private set; }

    public void AddAnimationListener(Action? onBegin, Action<double> onEnd) => (OnAnimationBegin, OnAnimationEnd) = (onBegin, onEnd);

    protected override void OnCreate() => RewardController.Instance.RegisterRewardTarget(this);

    protected override void OnDestroy() => RewardController.InstanceOrNull?.UnregisterRewardTarget(this);
}
