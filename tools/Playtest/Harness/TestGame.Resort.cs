using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Playtest.Harness;

partial class TestGame
{
    /// <summary>Raises a room's essential units as far as its level allows, free of charge.</summary>
    public static void RaiseUnitsToCap(int roomId)
    {
        foreach (var (id, unit) in RoomModel.Instance.RoomDatas[roomId].UnitDatas.Where(unit => unit.Value.DesignData.essential))
        {
            for (var level = unit.SaveData.level; level < unit.CurMaxLevel; level++)
                RoomModel.Instance.UpgradeRoomUnit(roomId, id);
        }
    }
}
