/*
 * Load listens for the subscription's reward, and OnLoaded places the pavilion that suits the
 * current VIP status. A purchase sets the status and swaps the pavilion. A click on it opens the
 * shop, pays the daily gift or plays an effect, as the status stands at that moment.
 */
using Tollbrink.Game.Model.Vip;
using Tollbrink.Game.Progression.Store;
using Tollbrink.Game.Windows.Rewards;
using Tollbrink.Game.Windows.Shop;
using Tollbrink.Game.Windows.Subscriptions;
using Tollbrink.Game.World.Effects;
using Tollbrink.Game.World.Maker;

namespace Tollbrink.Game.Progression.Offers;

/// <summary>Grants VIP, and keeps the pavilion on the map that sells it and hands out its daily gift.</summary>
public sealed class VipController : ControllerBase
{
    const float _EFFECT_SCALE = 2;

    SceneObject? _vipMod;

    static VipModel _Model => VipModel.Instance;

    public override Task Load()
    {
        PurchaseController.Instance.AddRewardListener(ProductDefine.VIP_SUBSCRIPTION_30, _OnReward);
        return Task.CompletedTask;
    }

    public override void OnLoaded(int preSceneId, int curSceneId) => _ChangeVipMod();

    public void ClaimDailyGem()
    {
        // Tested here as well as in the click handler, because this method is public and can be
        // called without that test.
        if (!_Model.CanClaimDailyReward())
            return;

        Payout.Present(_Model.DesignData.dailyReward, "vip_daily");
        _Model.UpdateClaimTime();
    }

    void _OnReward(string productId, string userData)
    {
        // The status must change first, since _ChangeVipMod chooses the pavilion by IsVip.
        _Model.UpdateStatus(true);
        _ChangeVipMod();
    }

    void _ChangeVipMod()
    {
        // Removes the old pavilion before loading its successor, so that two do not stand
        // together. If nothing is loaded, the field is null and no click listener is added.
        _vipMod?.Destroy();
        _vipMod = MakerController.Instance.LoadModObject(_Model.IsVip ? _Model.DesignData.enableMod : _Model.DesignData.disableMod, Owner);
        if (_vipMod is { } pavilion)
            pavilion.Require<VipEntityView>().AddClickListener(() => _OnClickVipMod(pavilion.Position));
    }

    void _OnClickVipMod(Vector3 position)
    {
        if (!_Model.IsVip)
            ShopView.ShowView("VipMod", ShopProductCategory.VIP);
        else if (_Model.CanClaimDailyReward())
            ClaimDailyGem();
        else
            EffectController.Instance.CreateEffect(EffectType.Upgrade, position + VipDefine.EffectOffset, new(_EFFECT_SCALE), Vector3.Zero);
    }
}
