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
    }

    public bool AllClaimed() => SaveData.index >= _allPacks.Count;

    public TPack? GetCurrentPack() => _allPacks.ElementAtOrDefault(SaveData.index);

    public TPack? GetPackById(int id) => _allPacks.Find(pack => pack.id == id);

    public bool HasFreeReward() => GetCurrentPack() is { productId: "" };

    /// <summary>Moves the chain on past this pack. The caller has granted its rewards.</summary>
    public virtual void ClaimReward(int id) => SaveData.index = Math.Max(SaveData.index, _allPacks.FindIndex(pack => pack.id == id) + 1);
}
