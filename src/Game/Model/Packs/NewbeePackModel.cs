/*
 * Keeps a list of unclaimed packs in step with the saved chain: Init fills it and each claim
 * removes from it.
 */
namespace Tollbrink.Game.Model.Packs;

/// <summary>The chain of packs for new players.</summary>
public sealed class NewbeePackModel : PackChainModel<NewbeePackDesignData, NewbeePackDesignDataTable, NewbeePackSaveDataTable>
{
    readonly List<NewbeePackDesignData> _unClaimedPacks = [];

    public IReadOnlyList<NewbeePackDesignData> UnClaimedPacks => _unClaimedPacks;

    public override void Init()
    {
        base.Init();
        // Follows base.Init, which loads the packs and the progress that IsClaimed reads.
        _unClaimedPacks.AddRange(AllPacks.Where(pack => !IsClaimed(pack.id)));
    }

    public override void ClaimReward(int id)
    {
        if (GetPackById(id) is not { } pack)
            return;

        // Repeating a claim changes nothing here, yet the event still fires.
        base.ClaimReward(id);
        _unClaimedPacks.Remove(pack);
        NewbeePackClaimEventArgs.Fire(this, id);
    }
}
