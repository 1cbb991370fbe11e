using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Game.Model.Events;

/// <summary>A build or an upgrade has started.</summary>
public sealed class RoomUpgradeEventArgs : GameEvent<RoomUpgradeEventArgs>
{
    public int RoomId { get; set; }

    public static void Fire(object? sender, int roomId)
    {
        var e = Spawn();
        e.RoomId = roomId;
        e.Queue(sender);
    }
}

/// <summary>A running upgrade was shortened.</summary>
public sealed class RoomUpgradeSpeedupEventArgs : GameEvent<RoomUpgradeSpeedupEventArgs>
{
    public int RoomId { get; set; }

    public static void Fire(object? sender, int roomId)
    {
        var e = Spawn();
        e.RoomId = roomId;
        e.Queue(sender);
    }
}

/// <summary>A room has reached a new level.</summary>
public sealed class RoomUpgradeDoneEventArgs : GameEvent<RoomUpgradeDoneEventArgs>
{
    public int RoomId { get; set; }
    public int Level { get; set; }

    public static void Fire(object? sender, int roomId, int level)
    {
        var e = Spawn();
        (e.RoomId, e.Level) = (roomId, level);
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
        (e.RoomId, e.RoomType, e.UnitId) = (roomId, roomType, unitId);
        e.Queue(sender);
    }
}

/// <summary>A room's window has opened.</summary>
public sealed class RoomViewShowEventArgs : GameEvent<RoomViewShowEventArgs>
{
    public string WindowName { get; set; } = "";

    public static RoomViewShowEventArgs Create(string windowName)
    {
        var e = Spawn();
        e.WindowName = windowName;
        return e;
    }

    public override void OnClear() => WindowName = "";
}

/// <summary>A room's window has closed.</summary>
public sealed class RoomViewCloseEventArgs : GameEvent<RoomViewCloseEventArgs>
{
    public string WindowName { get; set; } = "";

    public static void Fire(object? sender, string windowName)
    {
        var e = Spawn();
        e.WindowName = windowName;
        e.Queue(sender);
    }

    public override void OnClear() => WindowName = "";
}
