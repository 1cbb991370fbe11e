using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Tollbrink.Engine.Rendering;

/// <summary>The threads that every crew shares. The pool's own wake one another in turn, which takes a good part of a frame.</summary>
static class CrewThreads
{
    const int Most = 7;

    static readonly ConcurrentQueue<Action> Calls = [];
    static readonly SemaphoreSlim Bell = new(0);

    static CrewThreads()
    {
        for (var i = 0; i < Count; i++)
            new Thread(Serve) { IsBackground = true, Name = "Crew" }.UnsafeStart();
    }

    /// <summary>One core is left to the caller.</summary>
    public static int Count => Math.Min(Environment.ProcessorCount - 1, Most);

    public static void Queue(Action work)
    {
        Calls.Enqueue(work);
        Bell.Release();
    }

    static void Serve()
    {
        while (true)
        {
            Bell.Wait();
            RunNext();
        }
    }

    // Apart from the loop, so that a sleeping thread keeps no crew alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void RunNext()
    {
        if (Calls.TryDequeue(out var work))
            work();
    }
}
