using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Game.Model.Events;

/// <summary>An event that only names a room.</summary>
public abstract class RoomEvent<TSelf> : GameEvent<TSelf> where TSelf : RoomEvent<TSelf>, new()
{
    public int RoomId { get; set; }

    public static TSelf Create(int roomId)
    {
        var e = Spawn();
        e.RoomId = roomId;
        return e;
    }

    public static void Fire(object? sender, int roomId) => Create(roomId).Queue(sender);
}

/// <summary>A build or an upgrade has started.</summary>
public sealed class RoomUpgradeEventArgs : RoomEvent<RoomUpgradeEventArgs>;

/// <summary>A running upgrade was shortened.</summary>
public sealed class RoomUpgradeSpeedupEventArgs : RoomEvent<RoomUpgradeSpeedupEventArgs>;

/// <summary>A room has reached a new level.</summary>
public sealed class RoomUpgradeDoneEventArgs : GameEvent<RoomUpgradeDoneEventArgs>
{
    public int RoomId { get; set; }
    public int Level { get; set; }

    public static void Fire(object? sender, int roomId, int level)
    {
        var e = Spawn();
        e.RoomId = roomId;
        e.Level = level;
        e.Queue(sender);
    }
}

/// <summary>A unit has gained a level.</summary>
public sealed class RoomUnitUpgradeEventArgs : GameEvent<RoomUnitUpgradeEventArgs>
{
    public int RoomId { get; set; }
    public RoomType RoomType { get; set; }
    public int UnitId { get; set; }

    public static void Fire(object? sender, int roomId, RoomType roomType, int unitId)
    {
        var e = Spawn();
        e.RoomId = roomId;
        e.RoomType = roomType;
        e.UnitId = unitId;
        e.Queue(sender);
    }
}

/// <summary>An event that names a room's window.</summary>
public abstract class RoomViewEvent<TSelf> : GameEvent<TSelf> where TSelf : RoomViewEvent<TSelf>, new()
{
    public string WindowName { get; set; } = "";

    public static TSelf Create(string windowName)
    {
        var e = Spawn();
        e.WindowName = windowName;
        return e;
    }

    public static void Fire(object? sender, string windowName) => Create(windowName).Queue(sender);

    public override void OnClear() => WindowName = "";
}

/// <summary>A room's window has opened.</summary>
public sealed class RoomViewShowEventArgs : RoomViewEvent<RoomViewShowEventArgs>;

/// <summary>A room's window has closed.</summary>
public sealed class RoomViewCloseEventArgs : RoomViewEvent<RoomViewCloseEventArgs>;
