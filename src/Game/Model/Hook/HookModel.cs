using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Progression.Tracking;

namespace Tollbrink.Game.Model.Hook;

/// <summary>The hook-fishing side game. Callers pay the bait and the gems, and offer only the upgrades that are earned.</summary>
public sealed class HookModel : ModelBase
{
    readonly Dictionary<int, HookFishData> _fishDatas = [];

    /// <summary>The fish that bite. Not saved: it is filled from the built rooms in every scene.</summary>
    readonly List<HookFishData> _availableFishDatas = [];
    HookSaveDataTable _saveDataTable = new();

    /// <summary>In the order of the design table.</summary>
    public IReadOnlyDictionary<int, HookFishData> FishDatas => _fishDatas;
    public HookRodData RodData { get; private set; } = new(new(), new());

    public bool HasBitingFish => _availableFishDatas.Count > 0;

    IEnumerable<HookFishData> Caught => _fishDatas.Values.Where(fish => fish.SaveData.available);

    public override void Init()
    {
        _saveDataTable = GetLocalSaveDataTable<HookSaveDataTable>();
        _saveDataTable.adCount = Math.Clamp(_saveDataTable.adCount, 0, HookDefine.AD_COUNT_PER_DAY);

        var saves = _saveDataTable.fishSaveData ??= [];
        foreach (var design in GetLocalDesignDataTable<HookFishDesignDataTable>().values.Values)
            _fishDatas.Add(design.id, new HookFishData(design, saves.GetOrAdd(design.id, new() { id = design.id })));

        var rods = GetLocalDesignDataTable<HookRodDesignDataTable>();
        var rod = _saveDataTable.rodSaveData ??= new HookRodSaveData();
        rod.level = Math.Clamp(rod.level, 1, rods.values.Count);
        rod.exp = SaveRepair.Count(rod.exp);
        RodData = new HookRodData(rods, rod);
    }

    public HookFishData GetFishData(int fishId) => _fishDatas[fishId];

    public void UnlockFishRoom(RoomType roomType)
    {
        foreach (var fish in _fishDatas.Values)
        {
            if (fish.DesignData.roomType == roomType && !_availableFishDatas.Contains(fish))
                _availableFishDatas.Add(fish);
        }
    }

    public void HookFish()
    {
        if (_availableFishDatas.Count == 0)
            return;

        var fish = _availableFishDatas[RandomUtil.Index(_availableFishDatas.Count)];
        var weight = RodData.GetFishWeight();
        fish.AddWeight(weight);
        if (!RodData.CanUpgrade())
            RodData.AddExp(1);
        HookFishEventArgs.Fire(this, fish.DesignData.id, weight);
        TrackUtil.TrackHookFish(fish, RodData, weight, "hook");
    }

    public void UpgradeFish(int fishId)
    {
        if (!_fishDatas.TryGetValue(fishId, out var fish) || !fish.Upgrade())
            return;

        HookFishUpgradeEventArgs.Fire(this, fishId, fish.SaveData.level % HookDefine.LevelsPerMilestone == 0);
        TrackUtil.TrackHookFish(fish, RodData, 0, "upgrade_hook_fish");
    }

    public void UpgradeRod()
    {
        if (!RodData.Upgrade())
            return;

        HookRodUpgradeEventArgs.Fire(this);
        TrackUtil.TrackHookFish(null, RodData, 0, "upgrade_rod");
    }

    // Polled every second by the HUD's hook badge.
    public bool HasCanUpgradeFish() => _fishDatas.Values.AnyOf(fish => fish.CanUpgrade());

    public double GetValuation() => Caught.Sum(fish => fish.GetValuation());

    // Polled every second by the HUD's growth fund badge.
    public int GetTotalWeight() => _fishDatas.Values.SumOf(fish => fish.SaveData.available ? fish.SaveData.weight : 0);

    public int GetRemainAdCount() => _saveDataTable.adCount;

    public ulong GetLastRefreshTime() => _saveDataTable.lastRefreshTime;

    /// <summary>A full day has passed since the last refresh. A clock set back wraps round, and counts as one.</summary>
    public bool IsTimeRefreshed() => unchecked(TimeUtil.GetTimeStamp() - GetLastRefreshTime()) > HookDefine.AD_BAIT_INTERVAL;

    public void RefreshAdCount()
    {
        _saveDataTable.adCount = HookDefine.AD_COUNT_PER_DAY;
        _saveDataTable.lastRefreshTime = TimeUtil.GetTimeStamp();
        HoodAdBaitClaimEventArgs.Fire(this);
    }

    public void ClaimAdBait()
    {
        _saveDataTable.adCount = Math.Max(0, _saveDataTable.adCount - 1);
        HoodAdBaitClaimEventArgs.Fire(this);
    }
}
