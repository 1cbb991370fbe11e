namespace Tollbrink.Game.Model.Packs;

/// <summary>The cash packs, bought with gems or a video. Each pays some seconds of expected income.</summary>
public static class CashPackDefine
{
    public const int AD_CASH_PACK_COOLDOWN = 60;
    public const int AD_CASH_PACK_REWARD = 300;

    public static readonly IReadOnlyDictionary<int, CashPackPackageInfo> PACKAGE_DICT = new CashPackPackageInfo[]
    {
        new(1, 30, 1800, "Assets/Game/Sprites/Atlas/Shop/shop_cash_pack1.png"),
        new(2, 60, 5400, "Assets/Game/Sprites/Atlas/Shop/shop_cash_pack2.png"),
        new(3, 90, 10800, "Assets/Game/Sprites/Atlas/Shop/shop_cash_pack3.png"),
    }.ToDictionary(pack => pack.packageId);

    /// <summary>One cash pack.</summary>
    public sealed record CashPackPackageInfo(int packageId, int costGem, int rewardDuration, string iconPath);
}
