using Tollbrink.Engine.Tweens;

namespace Tollbrink.Game.Windows.Notices;

/// <summary>One line that rises, stays a moment and fades.</summary>
public sealed class ToastMessageItemView : Component
{
    const float _RISE = 100;
    const float _RISE_SECONDS = 0.2f;
    const float _GAP = 16;

    public static readonly Template<ToastMessageItemView> Template = Kit.Template("Toast", ui => new ToastMessageItemView(ui));

    readonly MvText _toastText;
    readonly UiGroup _canvasGroup = new();
    Sequence? _sequence;
    Tween? _move;

    // How far below its usual place the toast rests, under the ones still running. Above them it could reach the HUD's buttons.
    float _drop;

    ToastMessageItemView(Kit ui)
    {
        // It stands on its lower edge, so that the next one goes just its height lower.
        ui.Root.Rect.AtMost(Theme.DialogWidth).With(_canvasGroup).Pivot = Anchor.Bottom;
        ui.Pill(Theme.Ink, _toastText = ui.Paragraph().Colored(Color.White)).Padded(52, 26);
    }

    public bool Active { get; private set; }

    /// <summary>The lower edge of its resting place, about the view's middle.</summary>
    public float Bottom => _RISE - _drop;

    /// <param name="under">The lower edge of the lowest toast still running, if any.</param>
    public void Show(string message, float? under)
    {
        Active = true;
        _toastText.text = message;
        _drop = under is { } edge ? _RISE - edge + Owner.Rect.Height + _GAP : 0;
        Owner.Rect.Offset = new(0, Bottom - 2 * _RISE);
        _canvasGroup.Opacity = 0.4f;
        _sequence?.Kill();
        _sequence = new Sequence()
            .Append(_canvasGroup.TweenOpacity(1, _RISE_SECONDS).Eased(Ease.InQuint))
            .AppendPause(1.1)
            .Append(_canvasGroup.TweenOpacity(0, _RISE_SECONDS).Eased(Ease.Linear))
            .OnComplete(() => Active = false)
            .BoundTo(Owner);
        _move?.Kill();
        _move = Owner.Rect.TweenOffset(new(0, Bottom), _RISE_SECONDS).Eased(Ease.Linear).BoundTo(Owner);
    }
}
