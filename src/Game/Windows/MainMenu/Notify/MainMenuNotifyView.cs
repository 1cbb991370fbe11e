using Tollbrink.Game.Model.GameClock;
using Tollbrink.Game.Windows.Boats;
using Tollbrink.Game.Windows.Effects;
using Tollbrink.Game.Windows.Rooms;

namespace Tollbrink.Game.Windows.MainMenu.Notify;

/// <summary>The HUD's announcements: a rise of the valuation, the next trip, and what the boats earned. None takes the pointer.</summary>
[Window(ResponseReturn = false, Silent = true)]
public sealed class MainMenuNotifyView : UIWindow
{
    const float _ROOMY_WIDTH = 2400;
    const float _NEWS_WIDTH = 820;
    const float _DOCK_WIDTH = 930;

    // Room kept between the ticker and the dock's first button, so that the two never touch.
    const float _CLEARANCE = 40;

    // The ticker takes what room there is, up to this, so that a trip's hour and its first names stop in it together.
    const float _WIDEST_NEWS = 1120;
    const float _TASKS_WIDTH = 240;
    const float _TALL_MARGIN = 40;

    readonly ResortValuation _valuation = new();
    readonly UiGroup _boatNews = new();
    readonly ValuationNotifyView valuationNotifyView;
    readonly UpcomingBarView upcomingBarView;
    readonly BoatSailNotifyView boatSailNotifyView;
    double _announced;

    public MainMenuNotifyView(Kit ui)
    {
        valuationNotifyView = ui.Element("ValuationNotify", ui => new ValuationNotifyView(ui)).PinnedAt(Anchor.Top).Hidden();
        var boatNews = ui.Column(
            boatSailNotifyView = ui.Element("BoatSailNotify", ui => new BoatSailNotifyView(ui)).Centered().Hidden(),
            upcomingBarView = ui.Element("UpcomingBar", ui => new UpcomingBarView(ui)).Hidden());

        // A wide HUD has room for these between its corners; a tall one has them just inside its bars.
        boatNews.Wide(_NEWS_WIDTH).PinnedAt(Anchor.Bottom).With(_boatNews);
        ui.Area(valuationNotifyView, boatNews).Passive().With(new HudFrame(width =>
        {
            var isWide = width >= _ROOMY_WIDTH;
            valuationNotifyView.Owner.Rect.Offset = isWide ? new(94, -16) : new(0, -236);
            var news = isWide
                ? Math.Clamp(width - _DOCK_WIDTH - _CLEARANCE - _TASKS_WIDTH, _NEWS_WIDTH, _WIDEST_NEWS)
                : Math.Min(width - 2 * _TALL_MARGIN, _WIDEST_NEWS);
            boatNews.Size = boatNews.Size with { X = news };
            var clearOfDock = Math.Min(0, (width - news) / 2 - _DOCK_WIDTH - _CLEARANCE);
            boatNews.Offset = isWide ? new(clearOfDock, 22) : new(0, 226);
        }));
    }

    public static void Show() => UIFramework.Instance.ShowWindow<MainMenuNotifyView>(UIPriority.Notice);

    // This layer lies above the dialogs. The boats' news would cover their buttons, and the plaque any title but a sheet's,
    // so a rise waits until the top of the screen is free.
    public override void OnUpdate()
    {
        var dialog = UIFramework.Instance.GetTopWindow(UIPriority.Dialog);

        // A hint's hand on a button of the dock or the bar would lie over the ticker, so it steps aside until the next press.
        var isHinting = UIFramework.Instance.GetWindow<ClickEffectView>() is not null;
        _boatNews.Opacity = dialog is null && !isHinting ? 1 : 0;
        if (dialog is not (null or RoomWindow or BoatWindow))
        {
            valuationNotifyView.SetActive(false);
        }
        else if (_valuation.Highest > _announced)
        {
            valuationNotifyView.Show(_announced, _valuation.Highest);
            _announced = _valuation.Highest;
        }
    }

    protected override void OnShow()
    {
        _valuation.Recount();
        _announced = _valuation.Highest;
        Listen(BoatUpcomingEventArgs.EventId, _OnBoatEvent);
        Listen(BoatGoSailEventArgs.EventId, _OnBoatEvent);
        Listen(ValuationUpdateEventArgs.EventId, (_, _) => _valuation.Recount());
    }

    void _OnBoatEvent(object? sender, BaseEventArgs e)
    {
        switch (e)
        {
            case BoatUpcomingEventArgs upcoming:
                upcomingBarView.Show(upcoming.Hour, upcoming.BoatIndexs, upcoming.FishNames);
                break;
            case BoatGoSailEventArgs sailed:
                boatSailNotifyView.Show(sailed.Revenues, ClockModel.Instance.Hour);
                break;
        }
    }
}
