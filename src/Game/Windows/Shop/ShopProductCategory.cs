namespace Tollbrink.Game.Windows.Shop;

/// <summary>The sections of the shop, from the top down.</summary>
public enum ShopProductCategory
{
    None = 0,
    Chest = 1,
    VIP = 2,
    AdCouponPack = 3,
    CashPack = 4,
    GemPack = 5,
}
