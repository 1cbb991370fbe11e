namespace Tollbrink.Game.Model.Events;

/// <summary>A main task has become active.</summary>
public sealed class MainTaskAttachEvent : GameEvent<MainTaskAttachEvent>
{
    public int TaskId { get; set; }

    public static void Fire(object? sender, int taskId)
    {
        var e = Spawn();
        e.TaskId = taskId;
        e.Queue(sender);
    }
}

/// <summary>A main task has moved on.</summary>
public sealed class MainTaskUpdateProgressEventArgs : GameEvent<MainTaskUpdateProgressEventArgs>
{
    public int TaskId { get; set; }
    public double Progress { get; set; }

    public static void Fire(object? sender, int taskId, double progress)
    {
        var e = Spawn();
        (e.TaskId, e.Progress) = (taskId, progress);
        e.Queue(sender);
    }
}

/// <summary>A main task is ready to be claimed.</summary>
public sealed class MainTaskCompleteEventArgs : GameEvent<MainTaskCompleteEventArgs>
{
    public int TaskId { get; set; }

    public static void Fire(object? sender, int taskId)
    {
        var e = Spawn();
        e.TaskId = taskId;
        e.Queue(sender);
    }
}

/// <summary>A main task was claimed.</summary>
public sealed class MainTaskClaimEventArgs : GameEvent<MainTaskClaimEventArgs>
{
    public int TaskId { get; set; }

    public static void Fire(object? sender, int taskId)
    {
        var e = Spawn();
        e.TaskId = taskId;
        e.Queue(sender);
    }
}

/// <summary>A claim has reached one of the rank's bonuses.</summary>
public sealed class MainTaskBonusUpdateEventArgs : SignalEvent<MainTaskBonusUpdateEventArgs>;
