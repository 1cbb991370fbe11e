namespace Tollbrink.Game.Windows.MainMenu.Notify;

/// <summary>A ticker along which the boats and fish of the next trip run once, stopping wherever a stretch of them can be read whole.</summary>
public sealed class UpcomingBarView : Component, IUpdatable
{
    // Shorter than the roll's lead, so that what a stop leaves out has gone when the line stands.
    const float _FADE_SECONDS = 0.25f;

    readonly UiRect _track;
    UpcomingElementView? _element;
    TickerRoll? _roll;
    double _seconds;
    bool _held;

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

        var line = _element.Owner.Rect.Pin(Anchor.Left);
        _roll = new TickerRoll(_track.Width, [.. _element.Items.Select(item => (item.Rect.AreaIn(line).Min.X, item.Rect.AreaIn(line).Max.X))]);
        _Place(fade: false);
    }

    /// <summary>Brings the line to its first stop and keeps it there until the next trip, for a picture of the HUD at rest.</summary>
    public void HoldAtFirstStop()
    {
        if (_roll is null)
            return;

        _seconds = _roll.FirstStop;
        _held = true;
        _Place(fade: false);
    }

    public void Update()
    {
        if (_roll is null)
            return;

        if (!_held)
            _seconds += Time.Delta;
        if (_seconds >= _roll.Seconds)
        {
            _Reset();
            this.SetActive(false);
            return;
        }

        _Place(fade: true);
    }

    void _Place(bool fade)
    {
        if (_element is null || _roll is null)
            return;

        _element.Owner.Rect.Offset = new(_roll.OffsetAt(_seconds), 0);
        var step = fade ? Time.Delta / _FADE_SECONDS : 1;
        foreach (var (item, index) in _element.Items.Select((item, index) => (item, index)))
        {
            var group = item.GetOrAdd<UiGroup>();
            var target = _roll.Shows(index, _seconds) ? 1 : 0;
            group.Opacity += Math.Clamp(target - group.Opacity, -step, step);
        }
    }

    void _Reset()
    {
        _element?.Hidden().Owner.Destroy();
        _element = null;
        _roll = null;
        _seconds = 0;
        _held = false;
    }
}
