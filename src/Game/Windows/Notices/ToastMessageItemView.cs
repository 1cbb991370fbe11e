using Tollbrink.Engine.Tweens;

namespace Tollbrink.Game.Windows.Notices;

/// <summary>One line that rises, stays a moment and fades.</summary>
public sealed class ToastMessageItemView : Component
{
    public static readonly Template<ToastMessageItemView> Template = Kit.Template("Toast", ui => new ToastMessageItemView(ui));

    readonly MvText _toastText;
    readonly UiGroup _canvasGroup = new();
    Sequence? _sequence;

    ToastMessageItemView(Kit ui)
    {
        ui.Root.Rect.AtMost(Theme.DialogWidth).With(_canvasGroup);
        ui.Pill(Theme.Ink, _toastText = ui.Paragraph().Colored(Color.White)).Padded(52, 26);
    }

    public bool Active { get; private set; }

    public void Show(string message)
    {
        Active = true;
        _toastText.text = message;
        Owner.Rect.Offset = new(0, -100);
        _canvasGroup.Opacity = 0.4f;
        _sequence?.Kill();
        _sequence = new Sequence()
            .Append(Owner.Rect.TweenOffset(new(0, 100), 0.2f).Eased(Ease.Linear))
            .Join(_canvasGroup.TweenOpacity(1, 0.2f).Eased(Ease.InQuint))
            .AppendPause(1.1)
            .Append(_canvasGroup.TweenOpacity(0, 0.2f).Eased(Ease.Linear))
            .OnComplete(() => Active = false)
            .BoundTo(Owner);
    }
}
