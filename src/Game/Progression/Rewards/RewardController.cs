using Tollbrink.Game.World.Rooms;

namespace Tollbrink.Game.Progression.Rewards;

/// <summary>Turns rewards into currency, and says how each flies in.</summary>
public sealed class RewardController : ControllerBase
{
    readonly List<RewardTarget> _rewardTargets = [];

    public void RegisterRewardTarget(RewardTarget target)
    {
        if (!_rewardTargets.Contains(target))
            _rewardTargets.Add(target);
    }

    public void UnregisterRewardTarget(RewardTarget target) => _rewardTargets.Remove(target);

    /// <summary>
    /// The amount of a currency that its topmost counter shows, or else the amount held. Whatever else counts that currency shows
    /// this, so that it never runs ahead of the counter while rewards fly to it.
    /// </summary>
    public double GetShownNumber(CurrencyType currency)
    {
        RewardTarget? top = null;
        foreach (var target in _rewardTargets)
        {
            if (target.IsLive && target.shownCount is not null && target.rewardType == RewardType.Currency && target.currencyType == currency
                && (top is null || target.RenderOrder > top.RenderOrder))
                top = target;
        }
        return top?.shownCount?.Invoke() ?? CurrencyModelQuery.GetNumber(currency);
    }

    /// <summary>Pays a reward. The gain is reported to analytics only when it names a source.</summary>
    public RewardAnimationData GrantReward(MvRewardData reward, string source = "", string purchaseId = "")
    {
        if (_CurrencyOf(reward) is not { } currency)
            return default;

        var flyIn = RewardAnimationData(reward);
        CurrencyModel.Instance.EarnCurrency(currency, flyIn.count, source, purchaseId);
        return flyIn;
    }

    /// <summary>One fly-in for each reward, an empty one where nothing was paid.</summary>
    public RewardAnimationData[] GrantRewards(IEnumerable<MvRewardData> rewards, string source = "", string purchaseId = "") =>
        [.. rewards.Select(reward => GrantReward(reward, source, purchaseId))];

    /// <summary>The fly-in of a reward, which is not paid.</summary>
    public RewardAnimationData RewardAnimationData(MvRewardData reward) => reward.rewardType switch
    {
        RewardType.None => default,
        RewardType.Satisfaction => _SetAnimationData(new(GameDefine.SatisfactionIcon, reward.count), reward),
        _ => _SetAnimationData(new(GetRewardIcon(reward), GetRewardRealNumber(reward)), reward),
    };

    public string GetRewardIcon(MvRewardData reward) =>
        _CurrencyOf(reward) is { } currency ? CurrencyModelQuery.Get(currency).designData.icon : "";

    public double GetRewardRealNumber(MvRewardData reward) => reward.rewardType switch
    {
        RewardType.CashByTime => RoomController.Instance.ExpectRevenue() * reward.count,
        RewardType.Currency => reward.count,
        _ => 0,
    };

    static CurrencyType? _CurrencyOf(MvRewardData reward) => reward.rewardType switch
    {
        RewardType.CashByTime => CurrencyType.Cash,
        RewardType.Currency => (CurrencyType)reward.intParam1,
        _ => null,
    };

    static bool _IsMatch(RewardTarget target, MvRewardData reward) => _CurrencyOf(reward) is { } currency
        ? target.rewardType == RewardType.Currency && target.currencyType == currency
        : target.rewardType == reward.rewardType;

    RewardAnimationData _SetAnimationData(RewardAnimationData flyIn, MvRewardData reward) => _GetTopRewardTarget(reward) is { } target
        ? new(flyIn.icon, flyIn.count, target.TargetPosition, target.OnAnimationBegin, target.OnAnimationEnd)
        : flyIn;

    RewardTarget? _GetTopRewardTarget(MvRewardData reward) =>
        _rewardTargets.Where(target => target.IsLive && _IsMatch(target, reward)).MaxBy(target => target.RenderOrder);
}
