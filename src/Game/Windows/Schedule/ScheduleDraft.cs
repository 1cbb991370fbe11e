using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.World.Boats;

namespace Tollbrink.Game.Windows.Schedule;

/// <summary>A working copy of every boat's timetable. Each fish is in exactly one slot or among the candidates.</summary>
public sealed class ScheduleDraft
{
    readonly IReadOnlyList<BoatData> _boatDatas = BoatModel.Instance.BoatDatas;
    readonly List<List<FishData?>> _scheduleFishDatas;
    List<FishData> _candidateFishDatas = [.. FishModel.Instance.UnScheduledFishDatas];

    public ScheduleDraft()
    {
        _scheduleFishDatas = [.. _boatDatas.Select(boat => boat.SaveData.fishes.ConvertAll(FishModel.Instance.GetData))];
        _Sort();
    }

    /// <summary>The fish without a slot, the most valuable first.</summary>
    public IReadOnlyList<FishData> Candidates => _candidateFishDatas;

    /// <summary>It has been edited since it was made or stored.</summary>
    public bool IsDirty { get; private set; }

    public IReadOnlyList<FishData?> SlotsOf(int boatIndex) => _scheduleFishDatas[boatIndex];

    public bool CanTakeMore(int boatIndex) =>
        Candidates.Count > 0 && _boatDatas[boatIndex].IsBuilt && _scheduleFishDatas[boatIndex].Contains(null);

    /// <summary>Puts a candidate into a slot, or empties it for null. The fish that was there becomes a candidate.</summary>
    public void Put(int boatIndex, int slot, FishData? fish)
    {
        if (fish is not null)
            _candidateFishDatas.Remove(fish);
        if (_scheduleFishDatas[boatIndex][slot] is { } old)
            _candidateFishDatas.Add(old);

        _scheduleFishDatas[boatIndex][slot] = fish;
        IsDirty = true;
        _Sort();
    }

    /// <summary>Takes in a fish that was won meanwhile, unless it is here already.</summary>
    public void Welcome(FishData fish)
    {
        if (!_candidateFishDatas.Contains(fish) && !_scheduleFishDatas.Exists(slots => slots.Contains(fish)))
            _candidateFishDatas.Add(fish);
        _Sort();
    }

    public void Store()
    {
        BoatController.Instance.DoSchedule(_boatDatas, _scheduleFishDatas, _candidateFishDatas);
        IsDirty = false;
    }

    void _Sort() => _candidateFishDatas = [.. _candidateFishDatas.OrderByDescending(fish => fish.GetRevenue())];
}
