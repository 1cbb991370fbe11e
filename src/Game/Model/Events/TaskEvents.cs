namespace Tollbrink.Game.Model.Events;

/// <summary>An event that only names a main task.</summary>
public abstract class TaskEvent<TSelf> : GameEvent<TSelf> where TSelf : TaskEvent<TSelf>, new()
{
    public int TaskId { get; set; }

    public static TSelf Create(int taskId)
    {
        var e = Spawn();
        e.TaskId = taskId;
        return e;
    }

    public static void Fire(object? sender, int taskId) => Create(taskId).Queue(sender);
}

/// <summary>A main task has become active.</summary>
public sealed class MainTaskAttachEvent : TaskEvent<MainTaskAttachEvent>;

/// <summary>A main task has moved on.</summary>
public sealed class MainTaskUpdateProgressEventArgs : GameEvent<MainTaskUpdateProgressEventArgs>
{
    public int TaskId { get; set; }
    public double Progress { get; set; }

    public static void Fire(object? sender, int taskId, double progress)
    {
        var e = Spawn();
        e.TaskId = taskId;
        e.Progress = progress;
        e.Queue(sender);
    }
}

/// <summary>A main task is ready to be claimed.</summary>
public sealed class MainTaskCompleteEventArgs : TaskEvent<MainTaskCompleteEventArgs>;

/// <summary>A main task was claimed.</summary>
public sealed class MainTaskClaimEventArgs : TaskEvent<MainTaskClaimEventArgs>;

/// <summary>A claim has reached one of the rank's bonuses.</summary>
public sealed class MainTaskBonusUpdateEventArgs : SignalEvent<MainTaskBonusUpdateEventArgs>;
