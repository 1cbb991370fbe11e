using Tollbrink.Engine.Tweens;

namespace Tollbrink.Game.Windows.Notices;

/// <summary>One line that rises, stays a moment and fades.</summary>
public sealed class ToastMessageItemView : Component
{
    const float _RISE = 100;
    const float _RISE_SECONDS = 0.2f;

    public static readonly Template<ToastMessageItemView> Template = Kit.Template("Toast", ui => new ToastMessageItemView(ui));

    readonly MvText _toastText;
    readonly UiGroup _canvasGroup = new();
    Sequence? _sequence;
    Tween? _move;

    // How far above its own place the toast rests, to leave room for newer ones below.
    float _lift;

    ToastMessageItemView(Kit ui)
    {
        // It stands on its lower edge, so that the toasts above it rise by just its height.
        ui.Root.Rect.AtMost(Theme.DialogWidth).With(_canvasGroup).Pivot = Anchor.Bottom;
        ui.Pill(Theme.Ink, _toastText = ui.Paragraph().Colored(Color.White)).Padded(52, 26);
    }

    public bool Active { get; private set; }

    public void Show(string message)
    {
        Active = true;
        _toastText.text = message;
        _lift = 0;
        Owner.Rect.Offset = new(0, -_RISE);
        _canvasGroup.Opacity = 0.4f;
        _sequence?.Kill();
        _sequence = new Sequence()
            .Append(_canvasGroup.TweenOpacity(1, _RISE_SECONDS).Eased(Ease.InQuint))
            .AppendPause(1.1)
            .Append(_canvasGroup.TweenOpacity(0, _RISE_SECONDS).Eased(Ease.Linear))
            .OnComplete(() => Active = false)
            .BoundTo(Owner);
        _Rise();
    }

    /// <summary>Makes room below for a newer toast.</summary>
    public void Raise(float by)
    {
        _lift += by;
        _Rise();
    }

    void _Rise()
    {
        _move?.Kill();
        _move = Owner.Rect.TweenOffset(new(0, _RISE + _lift), _RISE_SECONDS).Eased(Ease.Linear).BoundTo(Owner);
    }
}
