using Tollbrink.Engine.Tweens;

namespace Tollbrink.Game.Windows.Store;

/// <summary>The flag on a pack with a first-purchase bonus. Its title and its amount take turns in rolling up through it.</summary>
public sealed class ExtraElementView : Component
{
    const float _ROLL_SECONDS = 0.2f;
    const float _SHAKE_SECONDS = 0.3f;
    const int _SHAKES = 4;
    const int _HEIGHT = 64;
    const int _LETTERING = 34;

    /// <summary>
    /// How far above and below the middle a text waits: a flag's height and a line from the one shown, so that a text has
    /// left before the next comes in, and the two never stand in the flag together like one text wrapped onto two lines.
    /// </summary>
    public const int RollPoint = _HEIGHT + _LETTERING * 5 / 4;

    readonly Image _content;
    readonly MvText _title;
    readonly MvText _extraText;
    Sequence? _extraAction;
    (int Top, int Bottom, int Center) _points = (100, -100, 0);

    public ExtraElementView(Kit ui)
    {
        MvText Lettering(int textId) => ui.Line(textId).FontSized(_LETTERING).Colored(Color.White).Filling(new Insets(16, 0));

        _content = ui.Rounded(Theme.Coral.Darker(0.08f), radius: _HEIGHT / 2).Sized(300, _HEIGHT).With(new ClipArea()).Passive().Hidden();
        _content.Holding(_title = Lettering(StoreText.Bonus), _extraText = Lettering(0));
    }

    public void SetExtraText(string text) => _extraText.text = text;

    public void SetAnimationPoints(int topPoint, int bottomPoint, int centerPoint)
    {
        _points = (topPoint, bottomPoint, centerPoint);
        _Place(_title, _extraText);
    }

    public void SetEnable(bool enable)
    {
        _content.SetActive(enable);
        if (!enable || _extraAction is not null)
            return;

        _Place(_title, _extraText);
        _extraAction = new Sequence();
        _InsertRoll(_extraAction, placeAt: 0, rollAt: 0.1f, _title, _extraText);
        _InsertRoll(_extraAction, placeAt: 0.6f, rollAt: 2.6f, _extraText, _title);
        _extraAction.AppendPause(1.9).Repeat().BoundTo(Owner);
    }

    void _Place(MvText shown, MvText next)
    {
        shown.Rect.Offset = new(0, _points.Center);
        next.Rect.Offset = new(0, _points.Bottom);
    }

    void _InsertRoll(Sequence loop, float placeAt, float rollAt, MvText leaving, MvText coming) =>
        loop.Insert(placeAt, () => _Place(leaving, coming))
            .Insert(rollAt, Tween.Between((float)_points.Center, _points.Top, _ROLL_SECONDS, y => leaving.Rect.Offset = new(0, y)))
            .Insert(rollAt, Tween.Between((float)_points.Bottom, _points.Center, _ROLL_SECONDS, y => coming.Rect.Offset = new(0, y)))
            .Insert(rollAt + _ROLL_SECONDS, Tween.Between(1f, 0f, _SHAKE_SECONDS, left =>
                coming.Owner.LocalScale = new(1, 1 + 0.1f * left * MathF.Sin(left * _SHAKES * MathF.PI), 1)));
}
