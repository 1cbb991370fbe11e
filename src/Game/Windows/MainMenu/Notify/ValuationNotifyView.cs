using Tollbrink.Engine.Tweens;

namespace Tollbrink.Game.Windows.MainMenu.Notify;

/// <summary>A plaque that announces a rise of the valuation.</summary>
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

    /// <summary>Shows the new figure at once: the HUD's gauge has it already, and a count between the two would disagree with it.</summary>
    public void Show(double after)
    {
        _countTween?.Kill();
        this.SetActive(true);
        _valuationText.text = ResortValuation.Format(after);
        _valuationText.Bump(1.25f);
        _countTween = new Sequence()
            .AppendPause(1.5f)
            .BoundTo(Owner)
            .OnComplete(() => this.SetActive(false));
    }
}
