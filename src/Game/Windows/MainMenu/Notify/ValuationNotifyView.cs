/*
 * Shows the plaque, counts its figure from one value to another in half a second, holds it for a
 * second and hides the object again. Show drives all of this through one tween sequence, which is
 * kept so that the next call can stop it.
 */
using Tollbrink.Engine.Tweens;

namespace Tollbrink.Game.Windows.MainMenu.Notify;

/// <summary>A plaque on which the valuation counts up.</summary>
public sealed class ValuationNotifyView : Component
{
    readonly MvText _valuationText;
    Sequence? _countTween;

    public ValuationNotifyView(Kit ui) =>
        ui.Pill(Theme.Teal,
                ui.Icon(MenuIcons.Valuation, 84),
                ui.Column(
                    ui.Line(MenuText.Valuation).FontSized(30).Colored(Theme.Cream),
                    _valuationText = ui.Line().FontSized(46).Colored(Theme.Gold)).Gapped(-8).Wide(240),
                ui.Icon(Icons.Upgrade, 60))
            .Tall(100);

    public void Show(double before, double after)
    {
        // A count still running would go on writing its own figures, and would hide the plaque in
        // the middle of the new count.
        _countTween?.Kill();
        this.SetActive(true);
        _ShowValue(before);
        _countTween = new Sequence()
            .Append(Tween.Between(before, after, 0.5f, _ShowValue))
            .AppendPause(1)
            .BoundTo(Owner)
            .OnComplete(() => this.SetActive(false));
    }

    void _ShowValue(double valuation) => _valuationText.text = ResortValuation.Format(valuation);
}
