namespace Tollbrink.Game.Model.GrowthFunds;

/// <summary>The progress that a fund follows: unit levels, hooked weight or customer experience.</summary>
public enum GrowthFundType
{
    None = 0,
    Room = 1,
    Hook = 2,
    Customer = 3,
}

/// <summary>Each fund's word in analytics.</summary>
public static class GrowthFundDefine
{
    public static readonly IReadOnlyDictionary<GrowthFundType, string> GrowthFundRewardSource = new Dictionary<GrowthFundType, string>
    {
        [GrowthFundType.Room] = "growthfund_room",
        [GrowthFundType.Hook] = "growthfund_hook",
        [GrowthFundType.Customer] = "growthfund_customer",
    };
}
