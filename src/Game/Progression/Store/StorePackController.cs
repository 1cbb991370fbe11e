/*
 * Turns a bought pack into currency, in one routine shared by coupons and gems. Loading registers
 * that routine for each pack's product id, and the purchase controller calls it after payment. A
 * subclass supplies the model, the currency and the field that holds a pack's amount. The daily
 * gem pack is claimed directly and so skips the product lookup and the first-purchase bonus.
 */
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Progression.Rewards;
using Tollbrink.Game.Windows.Rewards;
using static Tollbrink.Game.Model.Packs.AdCouponPackDefine;
using static Tollbrink.Game.Model.Packs.GemPackDefine;

namespace Tollbrink.Game.Progression.Store;

/// <summary>Grants a family of store packs of one currency, each with its bonus the first time.</summary>
public abstract class StorePackController<TPack, TSave>(CurrencyType currency) : ControllerBase
    where TPack : StorePackInfo
    where TSave : StorePackSaveData, new()
{
    protected abstract StorePackModel<TPack, TSave> Model { get; }

    public override void OnLoaded(int preSceneId, int curSceneId)
    {
        foreach (var pack in Model.GetAllPackConfigs())
            PurchaseController.Instance.AddRewardListener(pack.productId, _OnPurchase);
    }

    protected abstract int CountOf(TPack pack);

    void _OnPurchase(string productId, string userData)
    {
        if (Model.GetPackConfigByProductId(productId) is not { } pack)
            return;

        // The bonus is a second grant with its own fly-in. A pack of 100 with a bonus of 20 gives
        // two fly-ins on the first purchase, 100 and 20, and just the 100 once HasFirstBonus says
        // no.
        List<RewardAnimationData> flyIns = [Grant(CountOf(pack), "purchase")];
        if (Model.HasFirstBonus(pack.packageId))
        {
            flyIns.Add(Grant(pack.firstPurchaseBonus, "extra"));
            Model.ReceiveBonus(pack.packageId);
        }

        StandardRewardView.Show([.. flyIns]);

        // Both grants carry the same product id, and the source tells the bonus from the paid
        // amount in analytics.
        RewardAnimationData Grant(int count, string source) =>
            RewardController.Instance.GrantReward(MvRewardData.Of(currency, count), source, productId);
    }
}

/// <summary>Grants the store's coupon packs.</summary>
public sealed class AdCouponController() : StorePackController<AdCouponPackageInfo, AdCouponPackSaveData>(CurrencyType.AdCoupon)
{
    protected override AdCouponPackModel Model => AdCouponPackModel.Instance;

    protected override int CountOf(AdCouponPackageInfo pack) => pack.couponCount;
}

/// <summary>Grants the store's gem packs, and the daily one for a video.</summary>
public sealed class GemPackController() : StorePackController<GemPackPackageInfo, GemPackSaveData>(CurrencyType.Gem)
{
    protected override GemPackModel Model => GemPackModel.Instance;

    public void ClaimAdGemPack()
    {
        Payout.Present(MvRewardData.Of(CurrencyType.Gem, AD_GEM_PACK_REWARD), "ad_extra_gem");
        Model.UpdateAdGemPackClaimTime();
    }

    protected override int CountOf(GemPackPackageInfo pack) => pack.gemCount;
}
