/*
 * Lists the gem packs on sale and the limits of the video pack, which GemPackModel reads to pick
 * offers and count claims.
 */
namespace Tollbrink.Game.Model.Packs;

/// <summary>The gem packs of the store, and the daily one for a video.</summary>
public static class GemPackDefine
{
    public const int AD_GEM_PACK_REWARD = 5;
    /// <summary>
    /// Claims allowed in one day; GemPackModel subtracts the day's claims from it and clamps the
    /// saved count to it.
    /// </summary>
    public const int AD_GEM_PACK_COUNT = 1;

    /// <summary>
    /// Keyed by packageId, so a repeated id makes ToDictionary throw when the class is first used.
    /// Each first-purchase bonus is a fifth of the gems: 50 brings 10 more.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, GemPackPackageInfo> PACKAGE_DICT = new GemPackPackageInfo[]
    {
        new(1, "k4_tmvo012505002.gems_50", 50, 10, "Assets/Game/Sprites/Atlas/Shop/shop_gem_pack1.png"),
        new(2, "k4_tmvo012505002.gems_150", 150, 30, "Assets/Game/Sprites/Atlas/Shop/shop_gem_pack2.png"),
        new(3, "k4_tmvo012505002.gems_350", 350, 70, "Assets/Game/Sprites/Atlas/Shop/shop_gem_pack3.png"),
        new(4, "k4_tmvo012505002.gems_800", 800, 160, "Assets/Game/Sprites/Atlas/Shop/shop_gem_pack4.png"),
        new(5, "k4_tmvo012505002.gems_2500", 2500, 500, "Assets/Game/Sprites/Atlas/Shop/shop_gem_pack5.png"),
        new(6, "k4_tmvo012505002.gems_6000", 6000, 1200, "Assets/Game/Sprites/Atlas/Shop/shop_gem_pack6.png"),
    }.ToDictionary(pack => pack.packageId);

    /// <summary>One gem pack.</summary>
    public sealed record GemPackPackageInfo(int packageId, string productId, int gemCount, int firstPurchaseBonus, string packageIcon)
        : StorePackInfo(packageId, productId, firstPurchaseBonus);
}
