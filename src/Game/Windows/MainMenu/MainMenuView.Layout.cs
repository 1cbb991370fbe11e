/*
 * Builds the HUD's tree and its motion. The constructor makes the rows and columns, pins them in
 * one frame, and gives that frame an animator, a HudClearance that fades pieces under cards, and a
 * HudFrame that calls back with the width to choose between one top bar and two. The _SHOW flag,
 * set as the window shows and as room windows open and close, drives the slide of the four groups
 * named in _Exits.
 */
using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Tweens;
using Tollbrink.Game.Windows.AdOffers;
using Tollbrink.Game.Windows.Currencies;
using Tollbrink.Game.Windows.DailyRewards;
using Tollbrink.Game.Windows.GemBank;
using Tollbrink.Game.Windows.GrowthFunds;
using Tollbrink.Game.Windows.NewbeePacks;
using Tollbrink.Game.Windows.Notices;
using Tollbrink.Game.Windows.Shop;

namespace Tollbrink.Game.Windows.MainMenu;

partial class MainMenuView
{
    const float _EDGE = 22;
    const float _SIDES_TOP = -270;
    /// <summary>
    /// Compared with the width after HudFrame has divided by its scale: a canvas 3000 wide is drawn
    /// at 1.2 and arrives here as 2500.
    /// </summary>
    const float _ONE_BAR_WIDTH = 2000;
    const float _SLIDE_SECONDS = 0.25f;

    // Under the currencies beside the banners' column where the top is one bar; below the valuation's plaque, between
    // the offers and the videos, where it is two.
    static readonly Vector2 _TroubleWide = new(208, -124), _TroubleTall = new(0, -352);

    // The top bar stays: a room's window is where cash and power are spent.
    static readonly (string Group, Vector3 Away)[] _Exits =
        [("Tasks", new(0, -280, 0)), ("Dock", new(0, -280, 0)), ("Offers", new(-280, 0, 0)), ("Videos", new(280, 0, 0))];

    /// <summary>
    /// The way in starts only from "Out", so setting _SHOW to true while the HUD is at "Rest" plays
    /// no slide.
    /// </summary>
    static readonly AnimationGraph _Slide = new AnimationGraph()
        .State("Rest", new Clip(0))
        .State("Out", _Sliding(0, 1, Ease.InQuad))
        .State("In", _Sliding(1, 0, Ease.OutCubic))
        .OnBool(_SHOW, false, to: "Out")
        .OnBool(_SHOW, true, to: "In", from: "Out");

    readonly Animator _animator = new() { Graph = _Slide, IsUnscaled = true };
    readonly MvButton customerClaimExpBtn;
    /// <summary>
    /// Added to WorldCanvas.Overlays while the window shows, so that signs on the map hide under
    /// these rectangles.
    /// </summary>
    readonly UiRect[] _pieces;

    public MainMenuView(Kit ui)
    {
        MvButton options;
        var currencies = ui.Row(
            ui.Element("CashBar", ui => new CurrencyBarView(ui, CurrencyType.Cash)).Wide(360),
            ui.Element("GemBar", ui => new CurrencyBarView(ui, CurrencyType.Gem)).Wide(296),
            ui.Element("AdCouponBar", ui => new CurrencyBarView(ui, CurrencyType.AdCoupon)).Wide(250)).Gapped(20);
        var gauges = ui.Row(
            ui.Element("ValuationBar", ui => new ValuationBarView(ui)).Wide(268).Centered(),
            ui.Element("PowerBar", ui => new PowerBarElementView(ui)).Wide(236).Centered(),
            ui.Element("Clock", ui => new ClockElementView(ui)).Wide(216).Centered(),
            options = ui.GlyphButton("OptionBtn", Glyphs.Gear, Tone.Plain, 88)).Gapped(14);
        var offers = ui.Column(
            ui.Element("NewbeePackMenu", ui => new NewbeePackMenuView(ui)),
            ui.Element("GrowthFundMenu", ui => new GrowthFundButton(ui)),
            ui.Element("DailyRewardMenu", ui => new DailyRewardMenu(ui)),
            ui.Element("GemBankMenu", ui => new GemBankMenu(ui)),
            customerClaimExpBtn = ui.HudButton("CustomerExpClaimBtn", MenuIcons.Reviews, MenuText.Reviews));
        var videos = ui.Column(
            ui.Element("RevenueBoostMenu", ui => new RevenueBoostButtonView(ui)),
            ui.Element("AdGem", ui => new AdGemButtonView(ui)),
            ui.Element("AdCash", ui => new AdCashButtonView(ui)));
        var dock = ui.Row(
            ui.Element("HookMenu", ui => new HookButtonView(ui)),
            ui.Element("FishMenu", ui => new FishButtonView(ui)),
            ui.Element("CustomerMenu", ui => new CustomerButtonView(ui)),
            ui.Element("ScheduleMenu", ui => new ScheduleButtonView(ui)),
            ui.Element("ShopMenu", ui => new ShopMenu(ui)));

        // This pin is provisional: the HudFrame callback below pins the bar again for the width.
        var saveTrouble = ui.Element("SaveTrouble", ui => new SaveTroubleBar(ui)).PinnedAt(Anchor.Top).Passive();
        // Rank, like the currencies and gauges, is in no group, so it stays put when the others
        // slide out.
        var rank = ui.Element("RankMenu", ui => new RankButtonView(ui)).PinnedAt(Anchor.TopLeft, 14, -_EDGE);
        var tasks = ui.Element("MainTaskMenu", ui => new MainTaskButtonView(ui)).PinnedAt(Anchor.BottomLeft, _EDGE, _EDGE);
        // The group names must match those in _Exits, since the slide's keys find their targets by
        // them.
        var frame = ui.Area(
            rank,
            currencies.Named("Currencies").PinnedAt(Anchor.TopLeft, 208, -_EDGE),
            gauges.Named("Gauges").PinnedAt(Anchor.TopRight),
            _Group(ui, "Offers", offers.Gapped(36).PinnedAt(Anchor.TopLeft, _EDGE, _SIDES_TOP)),
            _Group(ui, "Videos", videos.Gapped(36).Aligning(Align.Center).PinnedAt(Anchor.TopRight, -_EDGE, _SIDES_TOP)),
            _Group(ui, "Tasks", tasks),
            _Group(ui, "Dock", dock.PinnedAt(Anchor.BottomRight, -_EDGE, _EDGE)),
            saveTrouble);
        // Shrinks the whole row: 360 + 296 + 250 and two gaps of 20 make 946, drawn about 851
        // wide.
        currencies.Owner.LocalScale = new(0.9f);
        // Inactive widgets are included because one whose feature is locked may appear later. The
        // two buttons at the end are plain buttons, not HudWidgets, so the search would miss them.
        _pieces = [.. frame.Owner.GetAllInChildren<HudWidget>(includeInactive: true).Select(widget => widget.Owner.Rect),
            .. frame.Owner.GetAllInChildren<CurrencyBarView>(includeInactive: true).Select(bar => bar.Owner.Rect),
            customerClaimExpBtn.Owner.Rect, options.Owner.Rect];
        // Takes each child of a line separately, so a card fades only the pieces it reaches over
        // and not the whole row.
        UiRect[] cleared = [.. new[] { currencies, gauges, offers, videos, dock }.SelectMany(line => line.Owner.Children).Select(piece => piece.Rect),
            rank.Owner.Rect, tasks.Owner.Rect, saveTrouble.Owner.Rect];
        frame.With(_animator).With(new HudClearance(cleared)).With(new HudFrame(width =>
        {
            var isWide = width >= _ONE_BAR_WIDTH;
            // In a narrow window the gauges drop to -120, a second bar under the currencies; in a
            // wide one they share the top line at -20.
            gauges.Offset = new(-_EDGE, isWide ? -_EDGE + 2 : -120);
            dock.Gapped(isWide ? 26 : 17);
            saveTrouble.Owner.Rect.Pin(isWide ? Anchor.TopLeft : Anchor.Top, isWide ? _TroubleWide : _TroubleTall);
        }));
    }

    /// <summary>
    /// The wrapper fills the frame and is what slides, so the nudge does not disturb the offset its
    /// content is pinned at.
    /// </summary>
    static UiRect _Group(Kit ui, string name, Component pinned) => ui.Area(pinned).Named(name).Filling();

    /// <summary>
    /// Keys all the exits into one clip so that they move together. From 0 to 1, "Tasks" goes from
    /// no nudge to 280 down in 0.25 s; from 1 to 0 it comes back.
    /// </summary>
    static Clip _Sliding(float from, float to, Ease ease) => _Exits.Aggregate(new Clip(_SLIDE_SECONDS), (clip, exit) =>
        clip.Key(exit.Group, KitMotion.Nudge, new(0, exit.Away * from), new(_SLIDE_SECONDS, exit.Away * to, ease)));
}
