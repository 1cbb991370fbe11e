using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Tollbrink.Engine.Rendering;

/// <summary>The threads that every crew shares. The pool's own wake one another in turn, which takes a good part of a frame.</summary>
static class CrewThreads
{
    const int Most = 7;

    static readonly ConcurrentQueue<Action> Calls = [];

    // A plain monitor: a waiting thread sleeps at once, where the slim primitives would spin first and burn a core for nothing.
    static readonly object Bell = new();
    static int _rings;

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
        lock (Bell)
        {
            _rings++;
            Monitor.Pulse(Bell);
        }
    }

    static void Serve()
    {
        while (true)
        {
            lock (Bell)
            {
                while (_rings == 0)
                    Monitor.Wait(Bell);
                _rings--;
            }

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
