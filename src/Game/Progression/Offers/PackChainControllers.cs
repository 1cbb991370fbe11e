using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Progression.Store;
using Tollbrink.Game.Windows.Rewards;

namespace Tollbrink.Game.Progression.Offers;

/// <summary>Hands out a chain of one-time packs, some free and some from the store.</summary>
public abstract class PackChainController(string source) : ControllerBase
{
    protected abstract IEnumerable<ChainPackDesignData> UnClaimedPacks { get; }

    public override void OnLoaded(int preSceneId, int curSceneId)
    {
        foreach (var pack in UnClaimedPacks.Where(pack => pack.productId != ""))
            PurchaseController.Instance.AddRewardListener(pack.productId, _OnPurchase);
    }

    public void ClaimFreeReward(int id) => _Grant(UnClaimedPacks.FirstOrDefault(pack => pack.id == id));

    protected abstract void MarkClaimed(int id);

    void _OnPurchase(string productId, string userData) => _Grant(UnClaimedPacks.FirstOrDefault(pack => pack.productId == productId));

    void _Grant(ChainPackDesignData? pack)
    {
        if (pack is null)
            return;

        Payout.Present(pack.rewards, source, pack.productId);
        MarkClaimed(pack.id);
    }
}

/// <summary>Hands out the starter packs.</summary>
public sealed class NewbeePackController() : PackChainController("newbee_pack")
{
    protected override IEnumerable<ChainPackDesignData> UnClaimedPacks => NewbeePackModel.Instance.UnClaimedPacks;

    protected override void MarkClaimed(int id) => NewbeePackModel.Instance.ClaimReward(id);
}

/// <summary>Hands out the welcome packs.</summary>
public sealed class WelcomePackController() : PackChainController("welcome_pack")
{
    static WelcomePackModel _Model => WelcomePackModel.Instance;

    protected override IEnumerable<ChainPackDesignData> UnClaimedPacks => _Model.AllPacks.Where(pack => !_Model.CheckId(pack.id));

    protected override void MarkClaimed(int id) => _Model.ClaimReward(id);
}
