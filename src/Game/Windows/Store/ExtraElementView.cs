using Tollbrink.Engine.Tweens;

namespace Tollbrink.Game.Windows.Store;

/// <summary>
/// The flag on a pack with a first-purchase bonus. It always says how much the bonus is, which is its point, and gives a little shake
/// now and then to be noticed.
/// </summary>
public sealed class ExtraElementView : Component
{
    const float _SHAKE_SECONDS = 0.3f;
    const double _SHAKE_EVERY = 4.5;
    const int _SHAKES = 4;
    const int _HEIGHT = 64;
    const int _LETTERING = 34;

    readonly Image _content;
    readonly MvText _extraText;
    Sequence? _extraAction;

    public ExtraElementView(Kit ui)
    {
        _content = ui.Rounded(Theme.Coral.Darker(0.08f), radius: _HEIGHT / 2).Sized(300, _HEIGHT).Passive().Hidden();
        _content.Holding(_extraText = ui.Line().FontSized(_LETTERING).Colored(Color.White).Filling(new Insets(16, 0)));
    }

    public void SetExtraText(string text) => _extraText.text = text;

    public void SetEnable(bool enable)
    {
        _content.SetActive(enable);
        if (!enable || _extraAction is not null)
            return;

        _extraAction = new Sequence()
            .Insert(0.3, Tween.Between(1f, 0f, _SHAKE_SECONDS, left =>
                _extraText.Owner.LocalScale = new(1, 1 + 0.1f * left * MathF.Sin(left * _SHAKES * MathF.PI), 1)))
            .AppendPause(_SHAKE_EVERY - 0.3 - _SHAKE_SECONDS);
        _extraAction.Repeat().BoundTo(Owner);
    }
}
