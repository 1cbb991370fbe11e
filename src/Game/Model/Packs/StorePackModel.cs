namespace Tollbrink.Game.Model.Packs;

/// <summary>Whether a pack's first-purchase bonus has been taken.</summary>
public sealed class PackBonusStatus
{
    public int packId;
    public bool hasReceived;
}

/// <summary>The first-purchase bonuses of one family of packs.</summary>
public abstract class StorePackSaveData : SaveDataTableBase
{
    public List<PackBonusStatus> bonusList = [];
}

/// <summary>A family of store packs, each with a bonus on its first purchase.</summary>
public abstract class StorePackModel<TPack, TSave>(IReadOnlyDictionary<int, TPack> packs) : ModelBase
    where TPack : StorePackInfo
    where TSave : StorePackSaveData, new()
{
    protected TSave SaveData { get; private set; } = new();

    public override void Init()
    {
        SaveData = GetGlobalSaveDataTable<TSave>();
        SaveData.bonusList = SaveRepair.Rows(SaveData.bonusList);
    }

    public TPack? GetPackConfig(int packId) => packs.GetValueOrDefault(packId);

    public TPack? GetPackConfigByProductId(string productId) => packs.Values.FirstOrDefault(pack => pack.productId == productId);

    public List<TPack> GetAllPackConfigs() => [.. packs.Values];

    public bool HasFirstBonus(int packId) => !SaveData.bonusList.Exists(bonus => bonus.packId == packId && bonus.hasReceived);

    public void ReceiveBonus(int packId)
    {
        SaveData.bonusList.RemoveAll(bonus => bonus.packId == packId);
        SaveData.bonusList.Add(new PackBonusStatus { packId = packId, hasReceived = true });
        _OnBonusReceived();
    }

    protected abstract void _OnBonusReceived();
}
