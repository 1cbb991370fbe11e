/*
 * Tests the event pool and the reference pool that its event objects come from. Handlers append to
 * a shared call list, and the tests compare that list with the expected order after firing
 * directly or through a step of the game. Ping is the pooled event they fire; its word tells one
 * event from another and is blank again once the object has been recycled. The fixture's game must
 * exist before the event pool is created, which the order of the fields ensures.
 */
namespace Tollbrink.Game.Tests.Framework;

public sealed class EventPoolTests : IDisposable
{
    /// <summary>
    /// No test fires this event, so a call recorded by a handler subscribed only to it means that a
    /// pass strayed into the wrong run.
    /// </summary>
    const int OtherId = 2;

    readonly TestGame _game = TestGame.With();
    readonly EventPool<BaseEventArgs> _pool = EventFramework.Instance.CreateEventPool(EventPoolMode.AllowDuplicateHandler);
    readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("a", "abc|bc")]
    [InlineData("b", "ac|ac")]
    [InlineData("c", "ab|ab")]
    [InlineData("abc", "a|")]
    public void A_handler_may_unsubscribe_any_handler_of_the_running_event(string removed, string expected)
    {
        var handlers = new Dictionary<char, EventHandler<BaseEventArgs>>();
        var pending = new Queue<char>(removed);
        foreach (var name in "abc")
        {
            _pool.Subscribe(Ping.EventId, handlers[name] = (_, _) =>
            {
                _calls.Add($"{name}");
                // The first handler called empties the queue, so the removals happen once, inside
                // "a". For "b" the first pass gives "ac" because "b" goes before its turn; for
                // "abc" only "a" itself still runs.
                while (pending.TryDequeue(out var victim))
                {
                    _pool.Unsubscribe(Ping.EventId, handlers[victim]);
                    // Subscribing right after a removal lets the freed node be reused under the
                    // other event. A pass that still followed that node would record "recycled
                    // node".
                    _pool.Subscribe(OtherId, Record("recycled node"));
                }
            });
        }

        _pool.FireNow(null, new Ping());
        _calls.Add("|");
        _pool.FireNow(null, new Ping());

        Assert.Equal(expected, string.Concat(_calls));
    }

    [Fact]
    public void Unsubscribing_from_one_event_does_not_skip_the_same_handler_of_another()
    {
        var shared = Record("shared");
        // The handler next in line under Ping is the very delegate removed here under the other
        // event. The running pass must tell the two subscriptions apart by event, or "shared" is
        // skipped.
        _pool.Subscribe(Ping.EventId, (_, _) => _pool.Unsubscribe(OtherId, shared));
        _pool.Subscribe(Ping.EventId, shared);
        _pool.Subscribe(OtherId, shared);

        _pool.FireNow(null, new Ping());

        Assert.Equal(["shared"], _calls);
    }

    [Fact]
    public void Events_fired_during_the_pass_are_delivered_in_it_in_order_and_then_recycled()
    {
        _pool.Subscribe(Ping.EventId, (_, e) =>
        {
            _calls.Add(((Ping)e).Word);
            if (((Ping)e).Word != "first")
                return;
            // Fire puts the event behind "second" in the queue, while FireNow delivers before it
            // returns. Hence the order first, nested, second, queued, all within one step.
            _pool.Fire(null, Ping.Of("queued"));
            _pool.FireNow(null, Ping.Of("nested"));
        });
        var first = Ping.Of("first");
        _pool.Fire(null, first);
        _pool.Fire(null, Ping.Of("second"));
        Assert.Empty(_calls);

        _game.Step();

        Assert.Equal(["first", "nested", "second", "queued"], _calls);
        // The blank word shows that OnClear ran on the first event, and the zero that the nested
        // and queued ones were given back too.
        Assert.Equal(("", 0), (first.Word, ReferencePool.UsingCount<Ping>()));
    }

    [Fact]
    public void A_throwing_handler_costs_no_later_event()
    {
        // The throw comes while Add's argument is evaluated, so the bad event leaves nothing in
        // the list.
        _pool.Subscribe(Ping.EventId, (_, e) => _calls.Add(((Ping)e).Word is "bad" ? throw new InvalidOperationException() : "good"));
        _pool.Fire(null, Ping.Of("bad"));
        _pool.Fire(null, Ping.Of("good"));

        _game.Host.Step(2);

        Assert.Equal(["good"], _calls);
        Assert.Single(_game.TakeFaults());
    }

    [Fact]
    public void A_strict_pool_refuses_a_second_handler_and_an_unheard_event()
    {
        var strict = new EventPool<BaseEventArgs>(EventPoolMode.Default);
        strict.Subscribe(OtherId, Record("a"));

        var refusal = Assert.ThrowsAny<Exception>(() => strict.Subscribe(OtherId, Record("b")));
        Assert.Equal("Event '2' not allow multi handler.", refusal.Message);
        // Nobody subscribed to event 1, and in this mode firing it is an error and not a silent
        // no-op.
        Assert.Equal("Event '1' not allow no handler.", Assert.ThrowsAny<Exception>(() => strict.FireNow(null, new Ping())).Message);
    }

    [Fact]
    public void An_object_returned_twice_is_pooled_once()
    {
        var ping = Ping.Of("x");
        ReferencePool.DesSpawn(ping);
        // The second return is logged as a fault and does not throw. Had the object been pooled
        // twice, both spawns below would hand out the same instance.
        ReferencePool.DesSpawn(ping);

        Assert.Equal("References cannot be recycled repeatedly, Ping", Assert.Single(_game.TakeFaults()).Message);
        Assert.Same(ping, ReferencePool.Spawn<Ping>());
        Assert.NotSame(ping, ReferencePool.Spawn<Ping>());
    }

    [Fact]
    public void A_warm_pool_allocates_nothing()
    {
        EventHandler<BaseEventArgs> handler = (_, _) => { };
        // The first cycle creates what the pools keep for reuse; only the second is measured. The
        // handler is made once outside, so that its own allocation is not counted.
        Cycle();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Cycle();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Cycle()
        {
            _pool.Subscribe(Ping.EventId, handler);
            _pool.Fire(null, Ping.Of("x"));
            _pool.Update();
            _pool.Unsubscribe(Ping.EventId, handler);
        }
    }

    /// <summary>
    /// Each call makes a new delegate, so a test that wants to unsubscribe must hold on to the one
    /// it got.
    /// </summary>
    EventHandler<BaseEventArgs> Record(string name) => (_, _) => _calls.Add(name);
}

sealed class Ping : BaseEventArgs
{
    public const int EventId = 1;

    public override int Id => EventId;

    public string Word { get; private set; } = "";

    public static Ping Of(string word)
    {
        // A spawned object may have been used before, so the word is set on each spawn and not in
        // a constructor.
        var ping = ReferencePool.Spawn<Ping>();
        ping.Word = word;
        return ping;
    }

    public override void OnClear() => Word = "";
}
