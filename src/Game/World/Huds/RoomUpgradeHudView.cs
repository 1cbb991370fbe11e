using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Rooms;

namespace Tollbrink.Game.World.Huds;

/// <summary>The marker over a room that is ready for its next level.</summary>
public sealed class RoomUpgradeHudView : Component
{
    public void Init(RoomData roomData) =>
        Owner.Require<ColliderObject>().AddListener(() => RoomController.Instance.TryOpenRoomView(roomData.DesignData.id));
}
