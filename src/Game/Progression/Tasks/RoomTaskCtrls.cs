/*
 * Tracks the level of a room or of one unit in it, read from the room model when the task is added
 * and again on matching upgrades. Upgrades elsewhere return false without measuring. Solving opens
 * the view of the room, at the unit where the task names one.
 */
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Game.World.Rooms;

namespace Tollbrink.Game.Progression.Tasks;

/// <summary>A task about the room that its first parameter names.</summary>
public abstract class RoomTaskCtrl(IMvTaskData taskData) : MeasuredTaskCtrl(taskData)
{
    protected int RoomId => TaskData.taskParamInt1;
    protected RoomData Room => RoomModel.Instance.RoomDatas[RoomId];

    public override bool CanSolve() => true;
}

/// <summary>Bring a room to a level.</summary>
public sealed class UpgradeRoomTaskCtrl(IMvTaskData taskData) : RoomTaskCtrl(taskData)
{
    protected override int Measure => Room.SaveData.level;

    /// <summary>
    /// Moves to the level that the event carries, where the unit task below reads its level from
    /// the model.
    /// </summary>
    public override bool OnRoomUpgradeDone(int roomId, int level) => roomId == RoomId && _MoveTo(level);

    public override string GetDesc() => TaskData.desc.LocaleText(Room.DesignData.name.LocaleText(), Target);

    public override void OnSolve() => RoomController.Instance.TryOpenRoomView(RoomId);
}

/// <summary>Bring a unit of a room to a level.</summary>
public sealed class UpgradeRoomUnitTaskCtrl(IMvTaskData taskData) : RoomTaskCtrl(taskData)
{
    protected override int Measure => Unit.SaveData.level;

    int UnitId => TaskData.taskParamInt2;
    RoomUnitData Unit => Room.UnitDatas[UnitId];

    public override bool OnRoomUnitUpgrade(int roomId, int unitId) => roomId == RoomId && unitId == UnitId && _Remeasure();

    /// <summary>
    /// The unit's name is asked for at the target level, so the text names what the player is
    /// working towards, not the unit as it stands.
    /// </summary>
    public override string GetDesc() => TaskData.desc.LocaleText(Room.DesignData.name.LocaleText(), Unit.GetName(Target).LocaleText());

    public override void OnSolve() => RoomController.Instance.TryOpenRoomView(RoomId, UnitId);
}
