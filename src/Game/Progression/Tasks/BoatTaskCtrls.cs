using Tollbrink.Engine.Text;
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Game.Windows.Schedule;
using Tollbrink.Game.World.Boats;

namespace Tollbrink.Game.Progression.Tasks;

/// <summary>A task about the boat that its first parameter names.</summary>
public abstract class BoatTaskCtrl(IMvTaskData taskData) : MeasuredTaskCtrl(taskData)
{
    protected int BoatId => TaskData.taskParamInt1;
    protected BoatData Boat => BoatModel.Instance.GetData(BoatId) ?? throw new KeyNotFoundException($"Task {TaskData.id} names no boat.");

    /// <summary>As the player typed it: the task's text reads colour tags, and the name must not.</summary>
    protected string BoatName => Markup.Literal(Boat.GetDisplayName());

    public override string GetDesc() => TaskData.desc.LocaleText(BoatName, Target);

    public override bool CanSolve() => true;
}

/// <summary>Bring a boat to a level.</summary>
public sealed class UpgradeBoatTaskCtrl(IMvTaskData taskData) : BoatTaskCtrl(taskData)
{
    protected override int Measure => Boat.SaveData.level;

    public override bool OnBoatUpgrade(int boatId) => boatId == BoatId && _Remeasure();

    public override void OnSolve() => BoatController.Instance.TryOpenBoatView(BoatId);
}

/// <summary>Buy one fitting of a boat.</summary>
public sealed class UnlockBoatUnitTaskCtrl(IMvTaskData taskData) : BoatTaskCtrl(taskData)
{
    protected override int Measure => Boat.IsUnitUnlock(UnitId) ? 1 : 0;

    int UnitId => TaskData.taskParamInt2;

    public override bool OnBoatUnitUnlock(int boatId, int unitId) => boatId == BoatId && unitId == UnitId && _Remeasure();

    public override string GetDesc() => TaskData.desc.LocaleText(BoatName, Boat.GetUnitData(UnitId)?.name.LocaleText());

    public override void OnSolve() => BoatController.Instance.TryOpenBoatView(BoatId, UnitId);
}

/// <summary>Fill some slots of one boat.</summary>
public sealed class ScheduleBoatFishTaskCtrl(IMvTaskData taskData) : BoatTaskCtrl(taskData)
{
    protected override int Measure => Boat.GetFishCount();

    public override bool OnScheduleBoatFish() => _RemeasureQuietly();

    public override void OnSolve() => ScheduleView.ShowView(Boat.Index);
}
