using static Tollbrink.Game.Model.Chests.ChestDefine;

namespace Tollbrink.Game.Model.Chests;

/// <summary>How often each chest has been opened, and when it can be again.</summary>
public sealed class ChestModel : ModelBase
{
    ChestSaveData _saveData = new();

    public override void Init()
    {
        _saveData = GetGlobalSaveDataTable<ChestSaveData>();
        _saveData.chestSaveDataInfos = SaveRepair.Rows(_saveData.chestSaveDataInfos);
        foreach (var row in _saveData.chestSaveDataInfos)
            row.count = SaveRepair.Count(row.count);
    }

    public ChestCostConfig? GetChestConfig(int chestId) => CHEST_CONFIGS.GetValueOrDefault(chestId);

    /// <summary>Whether its limit allows it; the price is the caller's concern.</summary>
    public bool CanOpenChest(int chestId) => GetChestConfig(chestId) switch
    {
        null => false,
        { cdType: ChestCooldownType.DailyLimit, cdValue: var limit } => GetChestOpenCount(chestId) < limit,
        _ => GetChestCooldown(chestId) <= 0,
    };

    /// <summary>Seconds to wait. For a daily limit it is the time to midnight, whether or not openings are left.</summary>
    public int GetChestCooldown(int chestId) => GetChestConfig(chestId) switch
    {
        { cdType: ChestCooldownType.Duration, cdValue: var wait } => TimeUtil.GetRemainingTime(_Row(chestId).openTime + (ulong)wait),
        { cdType: ChestCooldownType.Daily } when DailyLimit.IsToday(_Row(chestId).openTime) => DailyLimit.SecondsToMidnight,
        { cdType: ChestCooldownType.DailyLimit } => DailyLimit.SecondsToMidnight,
        _ => 0,
    };

    /// <summary>The keys that can pay for a chest. Part of a key opens nothing, so it is not shown as one.</summary>
    public static int GetKeyCount(ChestCostConfig chest) => (int)Math.Floor(CurrencyModelQuery.GetNumber(chest.keyType));

    /// <summary>Today's openings for a chest with a daily limit, all of them for any other.</summary>
    public int GetChestOpenCount(int chestId) => _Row(chestId).count;

    public void UpdateChestOpenRecord(int chestId)
    {
        if (GetChestConfig(chestId) is null)
            return;

        _saveData.UpdateChestSaveDataInfo(chestId, TimeUtil.GetTimeStamp(), GetChestOpenCount(chestId) + 1);
        ChestUpdateEventArgs.Fire(this, chestId);
    }

    ChestSaveDataInfo _Row(int chestId)
    {
        var row = _saveData.GetChestSaveDataInfo(chestId);
        if (GetChestConfig(chestId)?.cdType == ChestCooldownType.DailyLimit)
            DailyLimit.Renew(ref row.openTime, ref row.count);
        return row;
    }
}
