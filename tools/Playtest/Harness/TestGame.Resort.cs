using Tollbrink.Game.Model.Currencies;
using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Playtest.Harness;

partial class TestGame
{
    public static void GiveCash(double amount) => CurrencyModel.Instance.EarnCurrency(CurrencyType.Cash, amount);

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
