/*
 * Ties the icon paths of the shop to the functions that build their models, each with the
 * viewpoint it is seen from. Builders are passed uncalled, so Register itself builds no shape.
 */
using Tollbrink.Content.Pictures;
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Windows.Shop;

namespace Tollbrink.Content.Packs;

/// <summary>The pictures of the shop's packs and passes.</summary>
static class PackPictures
{
    static readonly Viewpoint Counter = new(200, 22);

    public static void Register()
    {
        // Pairs go by position, so the dictionary's order must match BySize. Zip stops at the
        // shorter side: a seventh pack would get no picture here, and no error.
        foreach (var (pack, model) in GemPackDefine.PACKAGE_DICT.Values.Zip(GemPacks.BySize))
            ModelIcons.Register(pack.packageIcon, model, Counter);
        foreach (var (pack, model) in CashPackDefine.PACKAGE_DICT.Values.Zip(CashPacks.BySize))
            ModelIcons.Register(pack.iconPath, model, Counter);
        foreach (var (packId, model) in AdCouponPackDefine.PACKAGE_DICT.Keys.Zip(CouponPacks.BySize))
            ModelIcons.Register(ShopArt.CouponPack(packId), model, Counter);

        ModelIcons.Register(ShopArt.Vip, Keepsakes.Regalia, Counter);
        ModelIcons.Register(ShopArt.Crown, Keepsakes.Crown, new Viewpoint(180, 16));
        ModelIcons.Register(ShopArt.NoAd, Keepsakes.BarredScreen, new Viewpoint(165, 12));
        ModelIcons.Register(ShopArt.Gifts, Keepsakes.Gifts, Counter);
        ModelIcons.Register(ShopArt.PiggyBank, Keepsakes.PiggyBank, new Viewpoint(215, 14));
    }
}
