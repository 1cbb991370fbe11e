using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Game.World.Huds;

/// <summary>The marker over a room that is ready for its next level.</summary>
public sealed class RoomUpgradeHudView : Component
{
    public RoomData? RoomData { get; private set; }

    public void Init(RoomData roomData) => RoomData = roomData;
}
