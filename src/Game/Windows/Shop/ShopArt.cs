/*
 * Holds the paths of the shop's pictures and the card colours as fixed values; only a coupon
 * pack's path is worked out, from its id.
 */
namespace Tollbrink.Game.Windows.Shop;

/// <summary>The pictures and card colours of the offers.</summary>
public static class ShopArt
{
    /// <summary>
    /// Has to end in a slash, since file names are appended straight to it.
    /// </summary>
    const string Folder = "Assets/Game/Sprites/Atlas/Shop/";

    public const string Chest = Folder + "shop_chest4_icon.png";
    public const string Crown = Folder + "shop_crown.png";
    public const string Vip = Folder + "shop_vip.png";
    public const string NoAd = Folder + "shop_no_ad.png";
    public const string Gifts = Folder + "shop_gifts.png";
    public const string PiggyBank = Folder + "shop_piggy_bank.png";

    public static readonly Color Lagoon = Color.Rgb(0x1FB1B8);
    public static readonly Color Sky = Color.Rgb(0x3F9FE6);
    public static readonly Color Plum = Color.Rgb(0x6B3BB0);
    public static readonly Color Amber = Color.Rgb(0xEE8322);
    public static readonly Color Royal = Color.Rgb(0x47349A);
    public static readonly Color Meadow = Color.Rgb(0x23A07E);
    public static readonly Color Midnight = Color.Rgb(0x35569F);

    /// <summary>
    /// Pack 2 gives the folder followed by shop_coupon_pack2.png, so each pack id in use needs a
    /// picture named that way.
    /// </summary>
    public static string CouponPack(int packId) => $"{Folder}shop_coupon_pack{packId}.png";
}
