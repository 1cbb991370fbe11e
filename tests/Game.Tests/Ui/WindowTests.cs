/*
 * Opens and closes windows through UIFramework and checks their sort orders, callbacks, events and
 * arguments, and which of them clicks and Escape reach. The three window types are registered
 * while the game is prepared, and Show then opens them by type. Under and Over share the layout
 * and the Calls list of Recording, and Over closes itself at a button click; Bare has neither
 * buttons nor a list. Closing marks a window with RemoveDirty first and destroys it later, so the
 * tests let the game run before they look at IsDestroyed.
 */
using Tollbrink.Engine.Inputs;

namespace Tollbrink.Game.Tests.Ui;

public sealed class WindowTests : IDisposable
{
    readonly TestGame _game = TestGame.With(prepare: _ => WindowConfig.Register([typeof(Under), typeof(Over), typeof(Bare)]));

    static UIFramework Windows => UIFramework.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Showing_an_open_window_brings_it_forward_with_the_new_arguments_and_closing_leaves_no_gap()
    {
        var under = Show<Under>();
        var over = Show<Over>();
        var notice = Show<Bare>(UIPriority.Notice);
        // Dialogs stand 30 apart, and a notice stands in a higher band. When Under is shown again
        // the two dialogs trade places, and once Over closes, Under drops back to 3030.
        Assert.Equal([3030, 3060, 6030], Orders(under, over, notice));

        var args = ReferencePool.Spawn<Arguments>();
        Assert.Same(under, Windows.ShowWindow<Under>(UIPriority.Dialog, args));
        Assert.Equal([3060, 3030], Orders(under, over));
        // OnShow ran at the first opening; showing the window while it is open leads to
        // OnRefreshWindow instead.
        Assert.Equal(["show", "refresh"], under.Calls);
        Assert.Same(args, under.GetUserData<Arguments>());

        over.Close();
        Assert.Equal([3030], Orders(under));
    }

    [Fact]
    public void A_double_click_on_a_button_that_closes_its_window_acts_once_and_reaches_nothing_behind()
    {
        var (under, over) = (Show<Under>(), Show<Over>());
        _game.RunFor(0.5);

        // Both windows are built alike, so Under has the same button behind the one clicked. After
        // the first click has closed Over, the second must neither count there nor fall through to
        // Under.
        _game.DoubleClick("Over/PayBtn");
        _game.RunFor(0.5);

        Assert.Equal(["show", "PayBtn", "close"], over.Calls);
        Assert.Equal(["show"], under.Calls);
        Assert.True(over.IsDestroyed);
    }

    [Fact]
    public void Escape_closes_the_topmost_window_that_takes_it_unless_it_is_disabled()
    {
        var under = Show<Under>();
        var over = Show<Over>();
        var notice = Show<Bare>(UIPriority.Notice);

        // Had this first press closed Over in spite of the ban, the second would have closed
        // Under. The notice stands on top both times and is passed over, as Bare sets
        // ResponseReturn to false.
        Windows.SetDisableReturn(true);
        _game.PressEscape();
        Windows.SetDisableReturn(false);
        _game.PressEscape();

        Assert.Equal([under, notice], Windows.OpenWindows);
        Assert.True(over.RemoveDirty);
    }

    [Fact]
    public void The_show_and_close_events_wait_for_the_animations()
    {
        List<string> events = [];
        UIWindowShowEventArgs.AddListener((_, e) => events.Add("shown " + ((UIWindowShowEventArgs)e).WindowName));
        UIWindowCloseEventArgs.AddListener((_, e) => events.Add("closed " + ((UIWindowCloseEventArgs)e).WindowName));

        var (animated, bare) = (Show<Over>(), Show<Bare>());
        _game.RunFor(0.5);
        animated.Close();
        bare.Close();
        _game.RunFor(0.5);

        // Over is opened and closed before Bare, yet it is heard after it both times, because its
        // events wait for its animations.
        Assert.Equal(["shown Bare", "shown Over", "closed Bare", "closed Over"], events);
    }

    [Fact]
    public void A_window_may_close_others_in_its_update_and_itself_in_its_show()
    {
        var under = Show<Under>();
        var over = Show<Over>();
        var last = Show<Bare>();
        // All three windows were opened as dialogs, so this call also closes the one whose update
        // is running.
        last.Updated = () => Windows.ClosePriorityWindow(UIPriority.Dialog);
        _game.RunFor(0.5);
        Assert.True(under.IsDestroyed && over.IsDestroyed && last.IsDestroyed);

        var args = ReferencePool.Spawn<Arguments>();
        args.closesAtOnce = true;
        var brief = Windows.ShowWindow<Over>(UIPriority.Dialog, args);
        _game.RunFor(0.5);
        GameEntry.FireEventNow(null, ButtonClickEventArgs.Create("Any"));

        Assert.True(brief?.IsDestroyed);
        Assert.Equal(0, brief?.EventsHeard);
        // OnClear has reset the flag, which shows that the arguments were given back to the pool.
        Assert.False(args.closesAtOnce);
        Assert.Empty(Windows.OpenWindows);
    }

    [Fact]
    public void A_closed_window_has_its_arguments_for_as_long_as_its_routines_run()
    {
        var args = ReferencePool.Spawn<Arguments>();
        var bare = Windows.ShowWindow<Bare>(UIPriority.Dialog, args);

        bare?.Close();
        // Close leaves the arguments with the window; the next step gives them back, and the count
        // in use falls to 0.
        Assert.Same(args, bare?.GetUserData<Arguments>());
        _game.Step();
        Assert.Equal(0, ReferencePool.UsingCount<Arguments>());
    }

    [Fact]
    public void Auto_pops_wait_for_the_last_dialog_and_open_by_priority_then_arrival()
    {
        List<string> opened = [];
        var dialog = Show<Over>();
        // Higher numbers go first and equal ones in order of arrival, so 400 comes before the two
        // at 390. The callbacks just note a name and open no window that would hold up the next.
        foreach (var (name, priority) in new[] { ("low", 390), ("high", 400), ("later", 390) })
            Windows.AutoPop(_ => opened.Add(name), priority);
        _game.RunFor(2);
        Assert.Empty(opened);

        dialog.Close();
        _game.Step(60);

        Assert.Equal(["high", "low", "later"], opened);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 4)] // at 0.5, 0.6 and 0.7 s, and at the release
    public void A_held_button_repeats_only_when_it_is_meant_to(bool repeats, int presses)
    {
        var window = Show<Under>();
        _game.RunFor(0.5);
        window.Pay.HoldOn = repeats;

        var point = _game.PointOf("PayBtn");
        // Held for 0.75 s, a repeating button fires three times and once more at the release, 3 +
        // 1 = 4. Without HoldOn the release alone counts.
        _game.Host.Send(InputEvent.PointerDown(point));
        _game.RunFor(0.75);
        _game.Host.Send(InputEvent.PointerUp(point));

        Assert.Equal(presses, window.Calls.Count(call => call == "PayBtn"));
    }

    [Fact]
    public void A_close_button_is_locked_for_the_first_half_second()
    {
        var window = Show<Under>();
        _game.RunFor(0.3);
        var point = _game.PointOf("CloseBtn");

        _game.Host.Click(point);
        Assert.False(window.RemoveDirty);

        // The two clicks fall at about 0.3 and 0.6 s after the opening, on either side of the half
        // second.
        _game.RunFor(0.3);
        _game.Host.Click(point);
        Assert.True(window.RemoveDirty);
    }

    /// <summary>
    /// IsType fails on null too, so a window that did not open stops the test here.
    /// </summary>
    static T Show<T>(UIPriority priority = UIPriority.Dialog) where T : UIWindow => Assert.IsType<T>(Windows.ShowWindow<T>(priority));

    static int[] Orders(params UIWindow[] windows) => [.. windows.Select(window => window.WindowCanvas.SortOrder)];

    sealed class Arguments : UIArgs
    {
        public bool closesAtOnce;

        public override void OnClear() => closesAtOnce = false;
    }

    abstract class Recording : UIWindow
    {
        protected Recording(Kit ui) => ui.Dialog(ui.Title(), Pay = ui.Button("PayBtn", Tone.Confirm)).ClosingItself();

        public MvButton Pay { get; }

        public List<string> Calls { get; } = [];

        public int EventsHeard { get; private set; }

        public override void OnButtonClickEvent(string buttonName) => Calls.Add(buttonName);

        public override void OnRefreshWindow() => Calls.Add("refresh");

        protected override void OnShow()
        {
            Calls.Add("show");
            if (GetUserData<Arguments>() is { closesAtOnce: true })
                Close();
            // Subscribing comes after the possible Close, so a window that closes in its show
            // still adds a listener. EventsHeard staying 0 proves that this late one is dropped as
            // well.
            Listen(ButtonClickEventArgs.EventId, (_, _) => EventsHeard++);
        }

        protected override void OnClose() => Calls.Add("close");
    }

    sealed class Under(Kit ui) : Recording(ui);

    sealed class Over(Kit ui) : Recording(ui)
    {
        public override void OnButtonClickEvent(string buttonName)
        {
            // Recording the click before closing puts "PayBtn" ahead of "close" in Calls.
            base.OnButtonClickEvent(buttonName);
            Close();
        }
    }

    [Window(ResponseReturn = false)]
    sealed class Bare : UIWindow
    {
        public Bare(Kit ui) => ui.Root.Rect.Passive();

        public Action? Updated { get; set; }

        public override void OnUpdate() => Updated?.Invoke();
    }
}
