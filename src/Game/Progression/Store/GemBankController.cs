using Tollbrink.Game.Model.GemBank;
using Tollbrink.Game.Progression.Rewards;

namespace Tollbrink.Game.Progression.Store;

/// <summary>Empties the gem bank into the player's purse when its product is bought.</summary>
public sealed class GemBankController : ControllerBase
{
    public override void OnLoaded(int preSceneId, int curSceneId) =>
        PurchaseController.Instance.AddRewardListener(ProductDefine.GEM_BANK, _OnReward);

    static void _OnReward(string productId, string userData)
    {
        RewardController.Instance.GrantReward(MvRewardData.Of(CurrencyType.Gem, GemBankModelQuery.CurGem()), "purchase", productId);
        GemBankModel.Instance.ClaimGem();
    }
}
