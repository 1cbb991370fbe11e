namespace Tollbrink.Game.Model.Packs;

/// <summary>A chain of packs, free or bought, that only ever moves forward.</summary>
public abstract class PackChainModel<TPack, TTable, TSave> : ModelBase
    where TPack : ChainPackDesignData
    where TTable : ListedDesignTable<TPack>
    where TSave : PackChainSaveData, new()
{
    List<TPack> _allPacks = [];

    public TSave SaveData { get; private set; } = new();
    public IReadOnlyList<TPack> AllPacks => _allPacks;

    public override void Init()
    {
        _allPacks = GetGlobalDesignDataTable<TTable>().values;
        SaveData = GetGlobalSaveDataTable<TSave>();
        SaveData.index = Math.Clamp(SaveData.index, 0, _allPacks.Count);
        SaveData.claimedAhead ??= [];
    }

    public bool AllClaimed() => SaveData.index >= _allPacks.Count;

    public TPack? GetCurrentPack() => _allPacks.ElementAtOrDefault(SaveData.index);

    public TPack? GetPackById(int id) => _allPacks.Find(pack => pack.id == id);

    public bool HasFreeReward() => GetCurrentPack() is { productId: "" };

    public bool IsClaimed(int id) => _allPacks.FindIndex(pack => pack.id == id) is var at && at >= 0 &&
        (at < SaveData.index || SaveData.claimedAhead.Contains(id));

    /// <summary>
    /// Marks the pack claimed; the caller has granted its rewards. The chain moves on only past claimed packs, so a pack
    /// claimed out of turn leaves the ones before it to claim.
    /// </summary>
    public virtual void ClaimReward(int id)
    {
        var at = _allPacks.FindIndex(pack => pack.id == id);
        if (at < SaveData.index || SaveData.claimedAhead.Contains(id))
            return;

        SaveData.claimedAhead.Add(id);
        while (GetCurrentPack() is { } next && SaveData.claimedAhead.Remove(next.id))
            SaveData.index++;
    }
}
