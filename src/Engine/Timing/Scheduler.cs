/*
 * Keeps waits with their continuations in a list, and callbacks posted by tasks in a queue that
 * other threads may fill. Each run resumes the waits that are over, then drains the posted
 * callbacks. Entering installs it as the thread's synchronization context, and clearing puts the
 * outer one back.
 */
using System.Collections.Concurrent;

namespace Tollbrink.Engine.Timing;

/// <summary>Resumes awaits and routines inside the frame, in the order in which they began to wait.</summary>
sealed class Scheduler : SynchronizationContext
{
    static readonly Scheduler Context = new();
    static readonly List<(Wait Wait, Action Continuation)> Waiting = [];
    static readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Posted = [];
    static SynchronizationContext? _outer;

    public static void Resume(Wait after, Action continuation) => Waiting.Add((after, continuation));

    /// <summary>Keeps the continuations of tasks on the calling thread.</summary>
    public static void Enter()
    {
        // Entering twice would otherwise save this context as the outer one.
        if (Current == Context)
            return;

        _outer = Current;
        SetSynchronizationContext(Context);
    }

    public static void Run()
    {
        var kept = 0;
        // The count is read anew, so waits that continuations add are visited too; those made in
        // this frame are kept, as they need a later one.
        for (var i = 0; i < Waiting.Count; i++)
        {
            var entry = Waiting[i];
            if (entry.Wait.Owner is { IsDestroyed: true })
                continue;

            if (entry.Wait.IsCompleted)
                Log.Guard(entry.Continuation);
            else
                Waiting[kept++] = entry;
        }

        Waiting.RemoveRange(kept, Waiting.Count - kept);
        while (Posted.TryDequeue(out var posted))
            Log.Guard(posted, static call => call.Callback(call.State));
    }

    public static void Clear()
    {
        Waiting.Clear();
        Posted.Clear();
        if (Current == Context)
            SetSynchronizationContext(_outer);
    }

    public override void Post(SendOrPostCallback d, object? state) => Posted.Enqueue((d, state));
}
