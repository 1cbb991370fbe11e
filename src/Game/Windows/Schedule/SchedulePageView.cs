/*
 * Lays out the slots of one boat in a grid under its name and estimated revenue. The slot views
 * are made once, and ResetView fills them again for whichever boat is passed, so the page keeps no
 * boat or fish of its own. Slot taps go from the slot views to the callback given to the
 * constructor.
 */
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Fish;

namespace Tollbrink.Game.Windows.Schedule;

/// <summary>One boat's day: its twelve trips and the most that they could earn.</summary>
public sealed class SchedulePageView : Component
{
    const int _COLUMNS = 4;

    readonly MvText _boatNameText, _expectRevenueText;
    readonly ScheduleFishElementView[] _fishElementViews;

    public SchedulePageView(Kit ui, Action<int> callback)
    {
        _fishElementViews = [.. Enumerable.Range(0, BoatDefine.SlotCount)
            .Select(slot => ui.Element("Trip", ui => new ScheduleFishElementView(ui, slot, callback)))];
        ui.Column(
            ui.Row(
                _boatNameText = ui.Heading().Left().Verbatim().Growing().With(new Subject()),
                ui.Caption(ScheduleText.PerDay).FontSized(32),
                ui.Amount(Icons.Cash, _expectRevenueText = ui.Line().FontSized(44).Colored(Theme.Gain)).Named("Estimate")).Gapped(14),
            ui.Grid(_COLUMNS, [.. _fishElementViews]).Named("Slots")).Gapped(16);
    }

    /// <summary>
    /// Empty slots are dropped, and a day without fish gives 0. With fish revenues of 10 and 20, a
    /// boat revenue of 5 and a capacity of 4, the sum is 15 * 4 + 25 * 4 = 160.
    /// </summary>
    public static double ExpectMaxBoatRevenuePerDay(BoatData boat, IEnumerable<FishData?> fishDatas) =>
        fishDatas.OfType<FishData>().Sum(fish => (fish.GetRevenue() + boat.Property.revenue) * boat.Property.capacity);

    public void ResetView(BoatData boatData, IReadOnlyList<FishData?> fishDatas, bool replacing)
    {
        _boatNameText.text = boatData.GetDisplayName();
        _expectRevenueText.text = ExpectMaxBoatRevenuePerDay(boatData, fishDatas).UnitString(Rounding.Nearest);
        // Zip pairs by position and stops at the shorter side, so the list needs an entry for each
        // slot, null when empty; a view left without one would keep its old fish.
        foreach (var (view, fish) in _fishElementViews.Zip(fishDatas))
            view.ResetView(fish, replacing);
    }

    public void ShowChange(int slot)
    {
        _fishElementViews[slot].Bump(1.15f);
        _expectRevenueText.Bump(1.3f);
    }

    public void UpdateClock(int clock)
    {
        foreach (var view in _fishElementViews)
            view.SetTimeline(clock);
    }
}
