namespace Tollbrink.Game.Model.Chests;

/// <summary>How often a chest was opened, and when last.</summary>
public sealed class ChestSaveDataInfo
{
    public int chestId;
    public int count;
    public ulong openTime;
}

/// <summary>The chests' rows; global.</summary>
public sealed class ChestSaveData : SaveDataTableBase
{
    public List<ChestSaveDataInfo> chestSaveDataInfos = [];

    /// <summary>The chest's row, which is created on first use.</summary>
    public ChestSaveDataInfo GetChestSaveDataInfo(int chestId)
    {
        foreach (var info in chestSaveDataInfos)
        {
            if (info.chestId == chestId)
                return info;
        }

        var fresh = new ChestSaveDataInfo { chestId = chestId };
        chestSaveDataInfos.Add(fresh);
        return fresh;
    }

    public void UpdateChestSaveDataInfo(int chestId, ulong openTime, int count)
    {
        var info = GetChestSaveDataInfo(chestId);
        info.openTime = openTime;
        info.count = count;
    }
}
