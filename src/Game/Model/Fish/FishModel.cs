using Tollbrink.Game.Progression.Tracking;

namespace Tollbrink.Game.Model.Fish;

/// <summary>The player's collection of fish cards.</summary>
public sealed class FishModel : ModelBase
{
    readonly Dictionary<int, FishData> _fishDatas = [];
    readonly List<FishData> _unScheduledFishDatas = [];

    /// <summary>In the order of the design table.</summary>
    public IReadOnlyDictionary<int, FishData> FishDatas => _fishDatas;

    /// <summary>The unlocked fish that no boat has, the richest first. The list is live.</summary>
    public IReadOnlyList<FishData> UnScheduledFishDatas => _unScheduledFishDatas;

    IEnumerable<FishData> Unlocked => _fishDatas.Values.Where(fish => fish.SaveData.unlock);

    public override void Init()
    {
        var saves = GetLocalSaveDataTable<FishSaveDataTable>();
        foreach (var design in GetGlobalDesignDataTable<FishDesignDataTable>().values.Values)
            _fishDatas.Add(design.id, new FishData(design, saves.GetOrAdd(design.id, new())));
        _UpdateUnScheduled();
    }

    public FishData? GetData(int id) => _fishDatas.GetValueOrDefault(id);

    public bool HasFish(int id) => GetData(id) is { SaveData.unlock: true };

    /// <summary>Draws a card by the weights of the blue, purple and orange tiers. The very first draw is fixed.</summary>
    public (FishData FishData, bool IsNew) RandomFish(int[] rates)
    {
        var fish = HasFish(FishDefine.FirstFishId) ? _Draw(rates) : _fishDatas[FishDefine.FirstFishId];
        var isNew = _AddCard(fish);
        TrackUtil.TrackFish(fish, 1, "get_card");
        if (isNew)
            TrackUtil.TrackFish(fish, 1, "unlock");
        FishGachaEventArgs.Fire(this, fish, isNew);
        return (fish, isNew);
    }

    /// <summary>A gift from the tutorial. Unlike a draw, it is not announced.</summary>
    public void AddFish(int id)
    {
        if (GetData(id) is { } fish)
            TrackUtil.TrackFish(fish, 1, _AddCard(fish) ? "unlock" : "get_card");
    }

    public void StarupFish(int id)
    {
        if (GetData(id) is not { } fish)
            return;
        var cost = fish.GetStarupCost();
        if (!fish.Starup())
            return;

        _UpdateUnScheduled();
        ValuationUpdateEventArgs.Fire(this);
        FishStarupEventArgs.Fire(this, id);
        TrackUtil.TrackFish(fish, cost, "upgrade");
    }

    // Polled every second by the HUD's fish badge.
    public bool HasCanStarupFish() => _fishDatas.Values.AnyOf(fish => fish.CanStarup());

    /// <summary>Takes the given fish off their boats.</summary>
    public void ResetUnScheduledFishDatas(IEnumerable<FishData> candidateFishDatas)
    {
        foreach (var fish in candidateFishDatas)
            fish.Schedule(0);
        _UpdateUnScheduled();
    }

    /// <summary>Gives the fish to a boat; the caller sets the boat's slot.</summary>
    public void GuideScheduleFish(int boatId, int fishId)
    {
        GetData(fishId)?.Schedule(boatId);
        _UpdateUnScheduled();
    }

    public void ResetFishDataUsed(IReadOnlyCollection<int> except)
    {
        foreach (var fish in _fishDatas.Values)
            fish.SaveData.used = except.Contains(fish.DesignData.id);
        FishResetUsedEventArgs.Fire(this);
    }

    /// <summary>Those that can gain a star first, then the rarest.</summary>
    public List<FishData> GetUnlockFishDatas() =>
        [.. Unlocked.OrderByDescending(fish => fish.CanStarup()).ThenByDescending(fish => fish.DesignData.tier)];

    /// <summary>The rarest first.</summary>
    public List<FishData> GetLockFishDatas() => [.. _fishDatas.Values.Except(Unlocked).OrderByDescending(fish => fish.DesignData.tier)];

    public int GetFishCount() => Unlocked.Count();

    public int GetAllUnlockFishCount() => GetFishCount();

    public int GetUnlockFishCount(FishDefine.Tier tier) => Unlocked.Count(fish => fish.DesignData.tier == tier);

    public double GetValuation() => Unlocked.Sum(fish => fish.GetValuation());

    FishData _Draw(int[] rates)
    {
        var tier = FishDefine.Tier.Blue + RandomUtil.Rand(rates);
        var candidates = _fishDatas.Values.Where(fish => fish.DesignData.tier == tier).ToList();
        return candidates[RandomUtil.Index(candidates.Count)];
    }

    bool _AddCard(FishData fish)
    {
        var isNew = fish.AddCount();
        if (isNew)
            _UpdateUnScheduled();
        return isNew;
    }

    void _UpdateUnScheduled()
    {
        _unScheduledFishDatas.Clear();
        _unScheduledFishDatas.AddRange(Unlocked.Where(fish => fish.SaveData.boatId == 0).OrderByDescending(fish => fish.GetRevenue()));
    }
}
