namespace Tollbrink.Game.Model.Packs;

/// <summary>The store's packs of coupons that stand in for a video.</summary>
public static class AdCouponPackDefine
{
    public static readonly IReadOnlyDictionary<int, AdCouponPackageInfo> PACKAGE_DICT = new AdCouponPackageInfo[]
    {
        new(1, "k4_tmvo012505002.advoucher_30", 20, 10),
        new(2, "k4_tmvo012505002.advoucher_100", 60, 30),
        new(3, "k4_tmvo012505002.advoucher_300", 150, 50),
    }.ToDictionary(pack => pack.packageId);

    /// <summary>One coupon pack.</summary>
    public sealed record AdCouponPackageInfo(int packageId, string productId, int couponCount, int firstPurchaseBonus)
        : StorePackInfo(packageId, productId, firstPurchaseBonus);
}
