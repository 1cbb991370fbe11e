using Tollbrink.Content.Map;
using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Playtest.Harness;

partial class TestGame
{
    /// <summary>Brings something on the map to the middle of the screen, and clicks it.</summary>
    public void ClickOnMap(string name)
    {
        var place = (Shown(name).FirstOrDefault() ?? throw Failure($"'{name}' is not on the map.")).Position;
        CameraController.Current.SwitchShots(CameraDefine.LOOK_ROOM_PRIORITY, MapCamera.Over(place), MapCamera.UsualSize, duration: 0);
        Click(name);
    }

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
