namespace Tollbrink.Game.Windows.Shop;

public enum ShopProductCategory
{
    None = 0,
    Chest = 1,
    VIP = 2,
    AdCouponPack = 3,
    CashPack = 4,
    GemPack = 5,
}
