using Tollbrink.Engine.Tweens;

namespace Tollbrink.Game.Windows.MainMenu.Notify;

/// <summary>A ticker along which the boats and fish of the next trip run once.</summary>
public sealed class UpcomingBarView : Component
{
    /// <summary>Layout units a second.</summary>
    const float _SPEED = 100;
    const float _OVERRUN = 50;

    readonly UiRect _track;
    UpcomingElementView? _element;

    public UpcomingBarView(Kit ui) =>
        ui.Pill(Theme.Shade,
                ui.Pill(Theme.Teal, ui.Icon(MenuIcons.Boat, 56), ui.Line(MenuText.NextTrip).FontSized(32).Colored(Color.White)).AtMost(320),
                _track = ui.Area().With(new ClipArea()).Tall(76).Growing())
            .Padded(4, 0, 24, 0)
            .Gapped(4)
            .Tall(76);

    public void Show(int hour, List<int> boatIndexs, List<int> fishNames)
    {
        this.SetActive(true);
        _Reset();
        _element = UpcomingElementView.Template.Create(_track.Owner);
        _element.Init(hour, boatIndexs, fishNames);

        // It starts just beyond the right end.
        var run = _element.Owner.Rect.Pin(Anchor.Right);
        run.Pivot = Anchor.Left;
        var distance = _track.Width + run.Width;
        run.TweenOffset(new(-distance - _OVERRUN, 0), distance / _SPEED).Eased(Ease.Linear).After(0.1).OnComplete(() =>
        {
            _Reset();
            this.SetActive(false);
        });
    }

    // The run is bound to its element, and ends with it.
    void _Reset()
    {
        _element?.Hidden().Owner.Destroy();
        _element = null;
    }
}
