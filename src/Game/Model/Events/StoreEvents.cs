using Tollbrink.Game.Model.GrowthFunds;

namespace Tollbrink.Game.Model.Events;

/// <summary>The store is ready.</summary>
public sealed class PurchaseInitCompleteEventArgs : SignalEvent<PurchaseInitCompleteEventArgs>;

/// <summary>A purchase has gone through.</summary>
public sealed class PurchaseSuccessEventArgs : GameEvent<PurchaseSuccessEventArgs>
{
    public string ProductId { get; set; } = "";

    public static PurchaseSuccessEventArgs Create(string productId)
    {
        var e = Spawn();
        e.ProductId = productId;
        return e;
    }
}

/// <summary>A gem pack's first-purchase bonus was taken.</summary>
public sealed class GemPackBonusEventArgs : SignalEvent<GemPackBonusEventArgs>;

/// <summary>A coupon pack's first-purchase bonus was taken.</summary>
public sealed class AdCouponBonusEventArgs : SignalEvent<AdCouponBonusEventArgs>;

/// <summary>A newbie pack was claimed.</summary>
public sealed class NewbeePackClaimEventArgs : GameEvent<NewbeePackClaimEventArgs>
{
    public int PackId { get; set; }

    public static void Fire(object? sender, int packId)
    {
        var e = Spawn();
        e.PackId = packId;
        e.Queue(sender);
    }
}

/// <summary>The gem bank has gained gems, or was emptied (0).</summary>
public sealed class GemBankChangeEventArgs : GameEvent<GemBankChangeEventArgs>
{
    public int AddNumber { get; set; }

    public static GemBankChangeEventArgs Create(int addNumber)
    {
        var e = Spawn();
        e.AddNumber = addNumber;
        return e;
    }
}

/// <summary>A step of a growth fund was claimed.</summary>
public sealed class GrowthFundClaimEventArgs : GameEvent<GrowthFundClaimEventArgs>
{
    public GrowthFundType FundType { get; set; }
    public int Index { get; set; }
    public bool Free { get; set; }

    public static void Fire(object? sender, GrowthFundType fundType, int index, bool free)
    {
        var e = Spawn();
        e.FundType = fundType;
        e.Index = index;
        e.Free = free;
        e.Queue(sender);
    }
}

/// <summary>A growth fund's paid track was bought.</summary>
public sealed class GrowthFundPaidEventArgs : GameEvent<GrowthFundPaidEventArgs>
{
    public GrowthFundType FundType { get; set; }

    public static void Fire(object? sender, GrowthFundType fundType)
    {
        var e = Spawn();
        e.FundType = fundType;
        e.Queue(sender);
    }
}

/// <summary>The VIP subscription has changed.</summary>
public sealed class VipEventArgs : SignalEvent<VipEventArgs>;

/// <summary>Today's VIP reward was taken.</summary>
public sealed class VipDailyRewardClaimedEventArgs : SignalEvent<VipDailyRewardClaimedEventArgs>;
