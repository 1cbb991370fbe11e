using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Progression.Store;
using Tollbrink.Game.Windows.Rewards;

namespace Tollbrink.Game.Progression.Offers;

/// <summary>Hands out a chain of one-time packs, some free and some from the store.</summary>
/// <param name="freeClaimNamesProduct">Whether a free claim reports the pack's product as its purchase.</param>
public abstract class PackChainController(string source, bool freeClaimNamesProduct) : ControllerBase
{
    protected abstract IEnumerable<ChainPackDesignData> UnClaimedPacks { get; }

    /// <summary>The packs that a payment from the store is granted for.</summary>
    protected virtual IEnumerable<ChainPackDesignData> SoldPacks => UnClaimedPacks;

    public override void OnLoaded(int preSceneId, int curSceneId)
    {
        foreach (var pack in SoldPacks.Where(pack => pack.productId != ""))
            PurchaseController.Instance.AddRewardListener(pack.productId, _OnPurchase);
    }

    public void ClaimFreeReward(int id)
    {
        if (UnClaimedPacks.FirstOrDefault(pack => pack.id == id) is { } pack)
            _Grant(pack, freeClaimNamesProduct ? pack.productId : "");
    }

    protected abstract void MarkClaimed(int id);

    void _OnPurchase(string productId, string userData)
    {
        if (SoldPacks.FirstOrDefault(pack => pack.productId == productId) is { } pack)
            _Grant(pack, productId);
    }

    void _Grant(ChainPackDesignData pack, string purchaseId)
    {
        Payout.Present(pack.rewards, source, purchaseId);
        MarkClaimed(pack.id);
    }
}

/// <summary>Hands out the starter packs.</summary>
public sealed class NewbeePackController() : PackChainController("newbee_pack", freeClaimNamesProduct: false)
{
    protected override IEnumerable<ChainPackDesignData> UnClaimedPacks => NewbeePackModel.Instance.UnClaimedPacks;

    protected override void MarkClaimed(int id) => NewbeePackModel.Instance.ClaimReward(id);
}

/// <summary>Hands out the welcome packs.</summary>
public sealed class WelcomePackController() : PackChainController("welcome_pack", freeClaimNamesProduct: true)
{
    static WelcomePackModel _Model => WelcomePackModel.Instance;

    protected override IEnumerable<ChainPackDesignData> UnClaimedPacks => _Model.AllPacks.Where(pack => !_Model.CheckId(pack.id));

    // Each payment for a welcome pack is granted, even for a pack that was claimed before.
    protected override IEnumerable<ChainPackDesignData> SoldPacks => _Model.AllPacks;

    protected override void MarkClaimed(int id) => _Model.ClaimReward(id);
}
