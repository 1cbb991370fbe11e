using Tollbrink.Engine.Tweens;

namespace Tollbrink.Game.Windows.MainMenu.Notify;

/// <summary>
/// A ticker for the boats and fish of the next trip. A line that fits the track comes in, stands whole while it is read, and goes;
/// a longer one runs once at a steady pace, from beyond the track's right end to beyond its left.
/// </summary>
public sealed class UpcomingBarView : Component, IUpdatable
{
    const double _WAIT = 0.1;
    const float _OVERRUN = 50;

    // In seconds: how long a line that fits takes to come in, and to go.
    const double _SLIDE = 0.5;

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
        _Place();
    }

    /// <summary>
    /// Holds the line with its hour at the track's left end until the next trip, for a picture of the HUD at rest. What does not fit
    /// whole is left out of the picture rather than shown cut.
    /// </summary>
    public void HoldAtRest()
    {
        _held = _element is not null;
        _Place();
    }

    public void Update()
    {
        if (_element is null)
            return;

        // Placed again in every frame, as the line and the track take their sizes only once they are laid out.
        if (_held)
        {
            _Place();
            return;
        }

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
    // A line that fits takes as long, but spends it standing whole at rest.
    void _Place()
    {
        if (_element is not { Owner.Rect: var line })
            return;

        _distance = _track.Width + line.Width;
        float start = _START_GAP, rest = _REST_INSET - _track.Width, end = _START_GAP - (_distance + _OVERRUN);
        var room = _track.Width - 2 * _REST_INSET;
        if (_held)
        {
            line.Offset = new(rest, 0);
            foreach (var item in _element.Items)
                item.GetOrAdd<UiGroup>().Opacity = item.Rect.AreaIn(_track).Max.X <= _track.Area.Max.X - _REST_INSET ? 1 : 0;
            return;
        }

        var running = _seconds - _WAIT;
        var runSeconds = _distance / GameDefine.UpcomingSpeed;
        if (line.Width > room || runSeconds < 3 * _SLIDE)
        {
            var travelled = (float)Math.Clamp(running / runSeconds, 0, 1);
            line.Offset = new(float.Lerp(start, end, travelled), 0);
            return;
        }

        var coming = (float)Math.Clamp(running / _SLIDE, 0, 1);
        var going = (float)Math.Clamp((running - runSeconds + _SLIDE) / _SLIDE, 0, 1);
        line.Offset = new(going > 0 ? float.Lerp(rest, end, Ease.InQuad.At(going)) : float.Lerp(start, rest, Ease.OutCubic.At(coming)), 0);
    }

    void _Reset()
    {
        _element?.Hidden().Owner.Destroy();
        _element = null;
        _seconds = 0;
        _held = false;
    }
}
