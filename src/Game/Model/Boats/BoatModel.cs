using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Progression.Tracking;

namespace Tollbrink.Game.Model.Boats;

/// <summary>The map's boats and the names that are still free for them. It needs the fish model before it.</summary>
public sealed class BoatModel : ModelBase
{
    readonly List<BoatData> _boatDatas = [];
    List<int> _boatNames = [];
    int _curNameIndex;

    /// <summary>In the order of the design table.</summary>
    public IReadOnlyList<BoatData> BoatDatas => _boatDatas;

    public override void Init()
    {
        var saves = GetLocalSaveDataTable<BoatSaveDataTable>();
        var units = GetLocalDesignDataTable<BoatUnitDesignDataTable>();
        foreach (var design in GetLocalDesignDataTable<BoatDesignDataTable>().values.Values)
        {
            var save = saves.GetOrAdd(design.id, new() { level = design.defaultLevel });
            _boatDatas.Add(new BoatData(design, save, units, _boatDatas.Count + 1));
        }

        _ReleaseStrayFish();
        _InitBoatNames();
    }

    public BoatData? GetData(int boatId)
    {
        foreach (var boat in _boatDatas)
        {
            if (boat.DesignData.id == boatId)
                return boat;
        }
        return null;
    }

    public void UnlockBoatUnit(int boatId, int unitId)
    {
        if (GetData(boatId) is not { } boat)
            return;

        boat.UnlockUnit(unitId);
        TrackUtil.TrackBoat(boat, unitId, "upgrade_boat_unit");
        ValuationUpdateEventArgs.Fire(this);
        BoatUnitUnlockEventArgs.Fire(this, boatId, unitId);
    }

    /// <summary>Builds the boat, or raises its level once it has every unit of the present one.</summary>
    public void UpgradeBoat(int boatId)
    {
        if (GetData(boatId) is not { Property: var old } boat || !boat.Upgrade())
            return;

        TrackUtil.TrackBoat(boat, 0, "upgrade_boat");
        BoatUpgradeEventArgs.Fire(this, boatId, old.revenue, old.capacity, old.boatRating);
        ValuationUpdateEventArgs.Fire(this);
    }

    public void Schedule(int boatId, IReadOnlyList<FishData?> fishDatas) => GetData(boatId)?.Schedule(fishDatas);

    public bool BoatHasEmptySpot() => _FirstWithEmptySpot() is not null;

    public int GetFirstHasEmptySpotBoatIndex() => _FirstWithEmptySpot()?.Index ?? 1;

    public int GetAllBoatFishCount() => _boatDatas.Sum(boat => boat.GetFishCount());

    public int GetOwnBoatCount() => (int)_SumBuilt(_ => 1);

    public double GetValuation() => _SumBuilt(boat => boat.GetValuation());

    public float ExpectTotalBoatEfficiency() => (float)_SumBuilt(boat => boat.ExpectBoatEfficiency());

    /// <summary>The cash that the built boats earn when they share a flow of customers by capacity.</summary>
    public double ExpectTotalBoatRevenue(float worldEfficiency)
    {
        var capacity = (int)_SumBuilt(boat => boat.Property.capacity);
        if (capacity == 0)
            return 0;

        var sum = 0.0;
        foreach (var boat in _boatDatas)
        {
            if (boat.IsBuilt)
                sum += boat.ExpectBoatRevenue(worldEfficiency / capacity * boat.Property.capacity);
        }
        return sum;
    }

    /// <summary>The next suggestion that no boat bears; empty when none is left.</summary>
    public string RandomBoatName()
    {
        if (_curNameIndex >= _boatNames.Count)
            _curNameIndex = 0;
        return _boatNames.Count > 0 ? _boatNames[_curNameIndex++].LocaleText() : "";
    }

    /// <summary>
    /// A suggestion is kept as its text id, even when it was typed out, so that it speaks the language of every later start. Its
    /// text is kept too, for a game of an older version, which knows the name only.
    /// </summary>
    public void SetBoatName(int boatId, string name)
    {
        if (GetData(boatId) is not { } boat)
            return;

        var suggestion = _Suggestions().FirstOrDefault(id => id.LocaleText() == name);
        (boat.SaveData.name, boat.SaveData.nameId) = (name, suggestion);
        _boatNames.Remove(suggestion);
    }

    BoatData? _FirstWithEmptySpot() => _boatDatas.Find(boat => boat.IsBuilt && boat.HasEmptySpot());

    double _SumBuilt(Func<BoatData, double> value)
    {
        var sum = 0.0;
        foreach (var boat in _boatDatas)
            sum += boat.IsBuilt ? value(boat) : 0;
        return sum;
    }

    void _InitBoatNames()
    {
        _SortOldNames();
        var taken = _boatDatas.Select(boat => boat.SaveData.nameId).ToHashSet();
        _boatNames = [.. _Suggestions().Where(id => !taken.Contains(id))];
        RandomUtil.Shuffle(_boatNames);
    }

    IEnumerable<int> _Suggestions() => GetLocalDesignDataTable<BoatNameDesignDataTable>().values.Select(row => row.name);

    // An older save holds a suggestion as the text of the language that the game spoke then, which may have no font here now.
    void _SortOldNames()
    {
        var unsorted = _boatDatas.Select(boat => boat.SaveData).Where(save => save.nameId == BoatDefine.NameNotSorted).ToList();
        foreach (var save in unsorted.Where(save => save.name.Length == 0))
            save.nameId = 0;
        unsorted.RemoveAll(save => save.nameId == 0);
        if (unsorted.Count == 0)
            return;

        var suggestions = _Suggestions().ToList();
        var byText = new Dictionary<string, int>();
        foreach (var texts in LocalizationFramework.TablesOfEveryLanguage())
        {
            foreach (var id in suggestions)
            {
                if (texts.values.TryGetValue(id, out var row))
                    byText.TryAdd(row.text, id);
            }
        }

        foreach (var save in unsorted)
            save.nameId = byText.GetValueOrDefault(save.name);
    }

    // A fish saved as aboard a boat that has no slot for it would show nowhere in the schedule, for good.
    void _ReleaseStrayFish()
    {
        var scheduled = _boatDatas.SelectMany(boat => boat.SaveData.fishes).ToHashSet();
        var fishModel = FishModel.Instance;
        fishModel.ResetUnScheduledFishDatas(fishModel.FishDatas.Values.Where(fish => !scheduled.Contains(fish.DesignData.id)));
    }
}
