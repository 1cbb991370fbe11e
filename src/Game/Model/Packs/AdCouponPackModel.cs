using static Tollbrink.Game.Model.Packs.AdCouponPackDefine;

namespace Tollbrink.Game.Model.Packs;

/// <summary>The coupon packs' bonuses; global.</summary>
public sealed class AdCouponPackSaveData : StorePackSaveData;

/// <summary>The coupon packs of the store.</summary>
public sealed class AdCouponPackModel() : StorePackModel<AdCouponPackageInfo, AdCouponPackSaveData>(PACKAGE_DICT)
{
    protected override void _OnBonusReceived() => AdCouponBonusEventArgs.Fire(this);
}
