/*
 * Passes scripted moves on to the rooms: customers and the cruise go through the entry room, and a
 * chosen customer goes from its rest room to a named entertainment room without the random draw.
 */
using Tollbrink.Game.World.Rooms.Entertainment;

namespace Tollbrink.Game.World.Rooms;

// The moves that only the tutorial makes.
public sealed partial class RoomController
{
    public void SpawnGuideCustomer(int number, int speedupCount) => EntryRoom.SpawnGuideCustomer(number, speedupCount);

    public SceneObject GetEntryCruiseTransform() => EntryRoom.GetEntryCruiseTransform();

    public void ManualEntryCruise() => EntryRoom.ManualEntryCruise();

    /// <summary>
    /// Does nothing unless the rest room holds that customer and the target is a built
    /// entertainment room.
    /// </summary>
    public void SendRestRoomCustomerToEntertainment(int roomId, int customerSerial, int targetRoomId)
    {
        var restRoom = _restRoomCtrls.Find(room => room.RoomId == roomId);
        var target = _entertainmentRoomCtrls.Find(room => room.RoomId == targetRoomId && room.IsBuilt);
        if (restRoom?.GetCustomer(customerSerial) is { } customer && target is not null)
            restRoom.SendToEntertainment(customer, target);
    }

    /// <summary>
    /// Looks only at the first built trail room; with none, the pattern fails on null and the
    /// answer is false.
    /// </summary>
    public bool IsTrailRoomHasCustomer() =>
        _entertainmentRoomCtrls.Find(room => room is TrailRoomEntityCtrl { IsBuilt: true }) is { MaxCustomerCount: > 0 };
}
