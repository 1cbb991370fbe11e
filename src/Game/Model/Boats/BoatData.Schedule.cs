/*
 * Keeps the timetable in the save, where a fish id of 0 marks an empty slot. Flow and revenue are
 * worked out from the slots at each call, so a new schedule needs no refresh. The constructor runs
 * _RepairSlots before anything else reads the list, and the other methods rely on the full length
 * that it leaves.
 */
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.GameClock;

namespace Tollbrink.Game.Model.Boats;

// The twelve fish slots, and the flow and revenue that they promise.
public sealed partial class BoatData
{
    const int HoursPerSlot = 2;
    const float HoursPerDay = 24;

    public bool HasEmptySpot() => GetFishCount() < BoatDefine.SlotCount;

    public int GetFishCount()
    {
        var count = 0;
        foreach (var id in SaveData.fishes)
        {
            if (id != 0)
                count++;
        }
        return count;
    }

    /// <summary>Fills every slot; null leaves one empty.</summary>
    public void Schedule(IReadOnlyList<FishData?> fishDatas)
    {
        for (var slot = 0; slot < BoatDefine.SlotCount; slot++)
            Schedule(fishDatas[slot]?.DesignData.id ?? 0, slot);
    }

    public void Schedule(int fishId, int index) => SaveData.fishes[index] = fishId;

    /// <summary>
    /// Hour 7 reads slot 3; hour 24, past the last slot, wraps to slot 0.
    /// </summary>
    public int GetCurFishId(int hour) => SaveData.fishes[hour / HoursPerSlot < BoatDefine.SlotCount ? hour / HoursPerSlot : 0];

    public int GetNextFishId(int hour) => GetCurFishId(hour + 1);

    /// <summary>The flow of customers that its timetable can carry.</summary>
    public float ExpectBoatEfficiency() => GetFishCount() * Property.capacity / HoursPerDay * ClockDefine.IntervalPerMinute;

    public double AvarageFishRenenue()
    {
        var sum = 0.0;
        foreach (var id in SaveData.fishes)
            sum += FishModel.Instance.GetData(id)?.GetRevenue() ?? 0;
        // An empty timetable gives 0 instead of dividing by zero.
        return sum / Math.Max(1, GetFishCount());
    }

    public double ExpectBoatRevenue(float boatTraffic) => (AvarageFishRenenue() + Property.revenue) * boatTraffic;

    /// <summary>
    /// Pads or cuts the list to the slot count and empties slots whose fish FishModel does not
    /// know.
    /// </summary>
    void _RepairSlots()
    {
        var saved = SaveData.fishes ?? [];
        var slots = Enumerable.Range(0, BoatDefine.SlotCount).Select(saved.ElementAtOrDefault);
        SaveData.fishes = [.. slots.Select(id => FishModel.Instance.GetData(id) is null ? 0 : id)];
    }
}
