using Tollbrink.Game.Model.Events;
using Tollbrink.Game.Model.GameClock;

namespace Tollbrink.Game.Windows.MainMenu.Notify;

/// <summary>The HUD's announcements: a rise of the valuation, the next trip, and what the boats earned. None takes the pointer.</summary>
[Window(ResponseReturn = false, Silent = true)]
public sealed class MainMenuNotifyView : UIWindow
{
    const float _ROOMY_WIDTH = 2400;

    readonly ResortValuation _valuation = new();
    readonly UiGroup _boatNews = new();
    readonly ValuationNotifyView valuationNotifyView;
    readonly UpcomingBarView upcomingBarView;
    readonly BoatSailNotifyView boatSailNotifyView;

    public MainMenuNotifyView(Kit ui)
    {
        valuationNotifyView = ui.Element("ValuationNotify", ui => new ValuationNotifyView(ui)).PinnedAt(Anchor.Top).Hidden();
        var boatNews = ui.Column(
            boatSailNotifyView = ui.Element("BoatSailNotify", ui => new BoatSailNotifyView(ui)).Centered().Hidden(),
            upcomingBarView = ui.Element("UpcomingBar", ui => new UpcomingBarView(ui)).Hidden());

        // A wide HUD has room for these between its corners; a tall one has them just inside its bars.
        ui.Area(valuationNotifyView, boatNews.Wide(820).PinnedAt(Anchor.Bottom).With(_boatNews)).Passive().With(new HudFrame(width =>
        {
            var isWide = width >= _ROOMY_WIDTH;
            valuationNotifyView.Owner.Rect.Offset = isWide ? new(94, -16) : new(0, -236);
            boatNews.Offset = isWide ? new(-368, 22) : new(0, 226);
        }));
    }

    public static void Show() => UIFramework.Instance.ShowWindow<MainMenuNotifyView>(UIPriority.Notice);

    // This layer lies above the dialogs, whose buttons stand just where the boats' news does.
    public override void OnUpdate() => _boatNews.Opacity = UIFramework.Instance.HasPriorityWindow(UIPriority.Dialog) ? 0 : 1;

    protected override void OnShow()
    {
        _valuation.Rise();
        Listen(BoatUpcomingEventArgs.EventId, _OnEvent);
        Listen(BoatGoSailEventArgs.EventId, _OnEvent);
        Listen(ValuationUpdateEventArgs.EventId, _OnEvent);
    }

    void _OnEvent(object? sender, BaseEventArgs e)
    {
        var announced = _valuation.Highest;
        switch (e)
        {
            case BoatUpcomingEventArgs upcoming:
                upcomingBarView.Show(upcoming.Hour, upcoming.BoatIndexs, upcoming.FishNames);
                break;
            case BoatGoSailEventArgs sailed:
                boatSailNotifyView.Show(sailed.Revenues, ClockModel.Instance.Hour);
                break;
            case ValuationUpdateEventArgs when _valuation.Rise():
                valuationNotifyView.Show(announced, _valuation.Highest);
                break;
        }
    }
}
