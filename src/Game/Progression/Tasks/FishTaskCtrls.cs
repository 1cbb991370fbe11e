/*
 * Measures fish tasks from the models' totals instead of counting events, so an event is just a
 * prompt to read the total again. The quiet remeasure returns true only on completion, and steps
 * in between go unreported.
 */
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Game.Windows.Schedule;
using Tollbrink.Game.Windows.Shop;

namespace Tollbrink.Game.Progression.Tasks;

/// <summary>Fill some slots, on any boats.</summary>
public sealed class ScheduleFishTaskCtrl(IMvTaskData taskData) : MeasuredTaskCtrl(taskData)
{
    protected override int Measure => BoatModel.Instance.GetAllBoatFishCount();

    public override bool OnScheduleBoatFish() => _RemeasureQuietly();

    public override bool CanSolve() => true;

    public override void OnSolve() => ScheduleView.ShowView(BoatModel.Instance.GetFirstHasEmptySpotBoatIndex());
}

/// <summary>Own some different fish.</summary>
public sealed class FishCountTaskCtrl(IMvTaskData taskData) : MeasuredTaskCtrl(taskData)
{
    protected override int Measure => FishModel.Instance.GetFishCount();

    /// <summary>
    /// The id is not needed, because the measure counts the whole collection.
    /// </summary>
    public override bool OnGetFishCharter(int fishId) => _RemeasureQuietly();

    public override bool CanSolve() => true;

    public override void OnSolve() => ShopView.ShowView("task_view", ShopProductCategory.Chest);
}
