using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Progression.Store;

namespace Tollbrink.Game.Progression.Offers;

/// <summary>Switches videos off for good when either of their products is bought.</summary>
public sealed class NoAdController : ControllerBase
{
    public override Task Load()
    {
        PurchaseController.Instance.AddRewardListener(ProductDefine.NO_AD_SUBSCRIPTION_7, _OnReward);
        PurchaseController.Instance.AddRewardListener(ProductDefine.NO_AD_SUBSCRIPTION_30, _OnReward);
        return Task.CompletedTask;
    }

    static void _OnReward(string productId, string userData) => NoAdModel.Instance.UpdateStatus(true);
}
