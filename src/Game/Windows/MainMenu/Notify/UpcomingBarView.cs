namespace Tollbrink.Game.Windows.MainMenu.Notify;

/// <summary>A ticker along which the boats and fish of the next trip run once, from beyond its right end to beyond its left.</summary>
public sealed class UpcomingBarView : Component, IUpdatable
{
    const double _WAIT = 0.1;
    const float _OVERRUN = 50;

    // The line starts clear of the track, so that no stroke of its first letter shows at the right end before it runs.
    const float _START_GAP = 24;

    // Where a held line stands: its hour this far in from the track's left end.
    const float _REST_INSET = 16;

    readonly UiRect _track;
    UpcomingElementView? _element;
    double _seconds;
    float _distance;
    bool _held;

    public UpcomingBarView(Kit ui) =>
        ui.Pill(Theme.Shade,
                ui.Pill(Theme.Teal, ui.Icon(MenuIcons.Boat, 56), ui.Line(MenuText.NextTrip).FontSized(32).Colored(Color.White)).AtMost(320),
                _track = ui.Area().With(new ClipArea()).Tall(76).Growing())
            .Padded(4, 0, 24, 0)
            .Gapped(4)
            .Tall(76);

    /// <summary>How long a run lasts, its short wait included.</summary>
    public double Seconds => _WAIT + _distance / GameDefine.UpcomingSpeed;

    public void Show(int hour, List<int> boatIndexs, List<int> fishNames)
    {
        this.SetActive(true);
        _Reset();
        _element = UpcomingElementView.Template.Create(_track.Owner);
        _element.Init(hour, boatIndexs, fishNames);

        var run = _element.Owner.Rect.Pin(Anchor.Right);
        run.Pivot = Anchor.Left;
        _distance = _track.Width + run.Width;
        _Place();
    }

    /// <summary>
    /// Holds the line with its hour at the track's left end until the next trip, for a picture of the HUD at rest. What does not fit
    /// whole is left out of the picture rather than shown cut.
    /// </summary>
    public void HoldAtRest()
    {
        if (_element is null)
            return;

        _held = true;
        _element.Owner.Rect.Offset = new(_REST_INSET - _track.Width, 0);
        var room = _track.Area.Max.X - _REST_INSET;
        foreach (var item in _element.Items)
            item.GetOrAdd<UiGroup>().Opacity = item.Rect.AreaIn(_track).Max.X <= room ? 1 : 0;
    }

    public void Update()
    {
        if (_element is null || _held)
            return;

        _seconds += Time.Delta;
        if (_seconds >= Seconds)
        {
            _Reset();
            this.SetActive(false);
            return;
        }

        _Place();
    }

    // A steady run over the track's width and the line's own and a little more, so that its last name has gone when it ends.
    void _Place()
    {
        var travelled = (float)Math.Clamp((_seconds - _WAIT) * GameDefine.UpcomingSpeed / _distance, 0, 1);
        _element!.Owner.Rect.Offset = new(_START_GAP - travelled * (_distance + _OVERRUN), 0);
    }

    void _Reset()
    {
        _element?.Hidden().Owner.Destroy();
        _element = null;
        _seconds = 0;
        _held = false;
    }
}
