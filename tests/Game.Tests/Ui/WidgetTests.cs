/*
 * Builds small widget trees on the running game's canvas and checks where they end up and what
 * they report after clicks, wheel turns and the passing of time. NewKit gives each test a kit on
 * an inactive root that fills the canvas. The test builds its widgets there, sets the root active,
 * and then acts through the widgets or through the game's input.
 */
using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Ui;

namespace Tollbrink.Game.Tests.Ui;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Tabs are set and clicked by name here, so the caption has no part in the outcome.
    /// </summary>
    const int AnyText = 31;

    readonly TestGame _game = TestGame.With();

    static UiRect Canvas => Assert.IsType<UiRect>(UIFramework.Instance.CurrentCanvas);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Tabs_show_one_page_and_report_only_changes()
    {
        var ui = NewKit();
        var (first, second) = (ui.Area(), ui.Area());
        var tabs = ui.Tabs(ui.Tab("One", AnyText, first), ui.Tab("Two", AnyText, second)).Wide(800);
        ui.Root.SetActive(true);
        // The listener is attached after activation, so the list holds what SetToggle and the
        // clicks report. The second click on "Two" finds it open and adds nothing.
        List<string> changes = [];
        tabs.OnChangeEvent = changes.Add;

        tabs.SetToggle("One");
        _game.DoubleClick("Two");

        Assert.Equal(["One", "Two"], changes);
        Assert.Equal((false, true), (first.Owner.IsActive, second.Owner.IsActive));
    }

    [Fact]
    public void A_tooltip_at_the_corner_of_the_screen_stays_inside_its_margin()
    {
        var ui = NewKit();
        var tip = ui.Tooltip();
        var content = ui.Area().Sized(400, 200).Hidden();
        ui.Root.SetActive(true);

        tip.Show(Canvas.Owner.ToWorld(new(Canvas.Area.Max, 0)), content);
        _game.RunFor(0.5);

        // The frame is whatever holds the content once it is shown. Its far corner must lie 10
        // inside the canvas on both axes; the last argument below is a number of decimals, not a
        // tolerance.
        var frame = Assert.IsType<SceneObject>(content.Owner.Parent).Rect.AreaIn(Canvas);
        Assert.Equal(0, Vector2.Distance(Canvas.Area.Max - new Vector2(10), frame.Max), 1);
    }

    /// <summary>
    /// In the first case the content would start at 70 - 100 = -30; with its centre moved by 35 it
    /// starts at 5, just inside the edge. In the second its centre is 50 to the right, so it starts
    /// at 50 - 30 = 20, which is the height of the arrow.
    /// </summary>
    [Theory]
    [InlineData(200, 70, 35, 0)] // sticks out by 30: shifts
    [InlineData(60, 0, 50, -90)] // too narrow to shift that far: flips to the right
    public void A_bubble_at_the_left_edge_shifts_or_flips(float width, float fromEdge, float centre, float roll)
    {
        var ui = NewKit();
        var arrow = ui.Area().Sized(30, 20);
        var content = ui.Area().Sized(width, 80);
        var anchor = ui.Area(arrow, content).PinnedAt(Anchor.Left, fromEdge).With(new BubbleAdjust(arrow, content));
        ui.Root.SetActive(true);

        Assert.Equal(centre, content.AreaIn(anchor).Center.X, 1);
        Assert.Equal(roll, Angles.Turn(0, arrow.Owner.LocalEuler.Z), 1);
    }

    [Fact]
    public void A_list_scrolls_to_a_named_row_and_by_the_wheel()
    {
        var ui = NewKit();
        var rows = Enumerable.Range(0, 6).Select(i => ui.Area().Tall(300).Named($"Row{i}")).ToArray<Component>();
        var column = ui.Column(rows).Gapped(10);
        var view = ui.Scroll(column).Sized(600, 700);
        var positioner = view.Owner.Add(new ScrollPositionerY(column));
        ui.Root.SetActive(true);
        positioner.Init();

        // Rows start 310 apart. Row1 ends at 610, within the 700 of the view, and the strict call
        // leaves the list still; Row2 starts at 620 and is brought to the top. The wheel then has
        // to move the list back by at least 20.
        positioner.PositionForNameStrict("Row1", 0);
        Assert.Equal(0, view.Position);
        positioner.PositionForName("Row2", 0);
        Assert.Equal(620, view.Position, 1);

        _game.Host.Send(InputEvent.Wheel(view.Rect.ScreenArea.Center, 1));
        _game.RunFor(0.5);
        Assert.InRange(view.Position, 0, 600);
    }

    [Fact]
    public void A_stretched_strip_keeps_its_paddings_wherever_its_pivot_is()
    {
        var ui = NewKit();
        var (top, right) = (ui.Area(), ui.Area());
        var parent = ui.Area(top, right).Sized(400, 200);
        ui.Root.SetActive(true);
        top.Pivot = new(0.25f, 0);

        // The parent spans -200 to 200 and -100 to 100 about its centre. The top strip thus runs
        // from -200 + 10 to 200 - 30 and from 95 down to 45, the right one from 145 to 195 and
        // from -100 + 30 to 100 - 10.
        top.StretchHorizontalTop(left: 10, offsetY: -5, right: 30, height: 50, adjustPivot: true);
        right.StretchVerticalRight(offsetX: -5, top: 10, width: 50, bottom: 30, adjustPivot: true);

        Assert.Equal(new(new(-190, 45), new(170, 95)), top.AreaIn(parent));
        Assert.Equal(new(new(145, -70), new(195, 90)), right.AreaIn(parent));
    }

    [Theory]
    [InlineData(false)] // the player itself is switched off and on
    [InlineData(true)] // its object is
    public void A_stopped_clip_player_plays_its_first_clip_afresh_once_enabled_again(bool wholeObject)
    {
        var ui = NewKit();
        var player = ui.Root.Add(new PlayableAnimation(("Bob", new Clip(1, loops: true)), ("Wave", new Clip(1))));
        ui.Root.SetActive(true);
        player.Play("Wave");
        _game.RunFor(0.5);
        player.Stop();
        _game.RunFor(0.3);
        // Each clip lasts one second, so progress reads as seconds: the 0.3 after Stop add nothing
        // to the 0.5 played.
        Assert.Equal(("Wave", 0.5f), (player.Animator.State, MathF.Round(player.Animator.Progress, 1)));

        if (wholeObject)
            ui.Root.SetActive(false);
        else
            player.Enabled = false;
        // A step passes while the player is off, so that the game runs once in that state before
        // it is switched on again.
        _game.Step();
        if (wholeObject)
            ui.Root.SetActive(true);
        else
            player.Enabled = true;
        _game.RunFor(0.25);

        Assert.Equal("Bob", player.Animator.State);
        Assert.Equal(0.25, player.Animator.Progress, 0.05);
    }

    [Fact]
    public void A_clip_player_without_clips_says_where_it_is()
    {
        var ui = NewKit();
        ui.Root.Add(new PlayableAnimation());
        ui.Root.SetActive(true);

        Assert.Contains(
            (LogLevel.Warning, $"No animation clips found, but have PlayableAnimation component in /{ui.Root}!"),
            _game.Host.Logged.Select(entry => (entry.Level, entry.Message)));
    }

    [Theory]
    [InlineData("Go", false)]         // it does something else now
    [InlineData("Claim 2", true)]     // a figure on it changed, and it goes on doing the same
    public void A_button_whose_caption_changes_under_a_still_pointer_takes_no_press_at_once(string caption, bool takes)
    {
        var ui = NewKit();
        var label = ui.ButtonText();
        var button = ui.Button("Btn", Tone.Confirm, label);
        label.text = "Claim";
        ui.Root.SetActive(true);
        var presses = 0;
        button.AddListener(_ => presses++);
        _game.Click("Btn");
        _game.RunFor(1);

        label.text = caption;
        _game.Step(2);
        // The press lands where the pointer already rests, on the same button, so the new caption
        // decides whether it counts.
        _game.Host.Click(Input.Pointer);

        Assert.Equal(takes ? 2 : 1, presses);
    }

    /// <summary>
    /// The root stays inactive until the test calls SetActive(true), which lets a test put the
    /// whole tree together first.
    /// </summary>
    static Kit NewKit() => new(Canvas.Owner.AddChild("Root", active: false).Rect.Stretch().Owner);
}
