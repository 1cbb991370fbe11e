using System.Runtime.ExceptionServices;

namespace Tollbrink.Engine.Rendering;

/// <summary>
/// Shares numbered jobs between the calling thread and a few others, each with a tool of its own, and allocates nothing.
/// Whoever is free takes the next job, so a thread that is slow to wake holds nobody up.
/// </summary>
sealed class Crew<TTool> where TTool : new()
{
    readonly Hand[] _hands;
    // The caller is one of the hands, so it seldom waits for long; it does not spin while it does.
    readonly ManualResetEventSlim _finished = new(initialState: false, spinCount: 0);
    Action<TTool, int> _job = static (_, _) => { };
    int _unclaimed, _unfinished;
    ExceptionDispatchInfo? _failure;

    public Crew() => _hands = [.. Enumerable.Range(0, CrewThreads.Count + 1).Select(_ => new Hand(this))];

    /// <summary>Returns when the jobs from 0 up to <paramref name="count"/> are all done.</summary>
    public void Run(int count, Action<TTool, int> job)
    {
        if (count == 0)
            return;

        _finished.Reset();
        _job = job;
        _unfinished = count;
        _failure = null;
        Volatile.Write(ref _unclaimed, count);
        foreach (var hand in _hands.AsSpan(1, Math.Min(count, _hands.Length) - 1))
            hand.Call();
        _hands[0].Execute();
        _finished.Wait();
        _failure?.Throw();
    }

    void Work(TTool tool)
    {
        while (Interlocked.Decrement(ref _unclaimed) is >= 0 and var number)
        {
            try
            {
                _job(tool, number);
            }
            catch (Exception failure)
            {
                _failure = ExceptionDispatchInfo.Capture(failure);
            }

            if (Interlocked.Decrement(ref _unfinished) == 0)
                _finished.Set();
        }
    }

    sealed class Hand(Crew<TTool> crew)
    {
        readonly TTool _tool = new();
        Action? _execute;
        bool _isCalled;

        /// <summary>A hand that has yet to answer the last call is not queued twice: its tool is for one thread.</summary>
        public void Call()
        {
            if (!Interlocked.Exchange(ref _isCalled, true))
                CrewThreads.Queue(_execute ??= Execute);
        }

        public void Execute()
        {
            crew.Work(_tool);
            Volatile.Write(ref _isCalled, false);
        }
    }
}
