/*
 * Shows the highest valuation counted so far. Each valuation event has ResortValuation add up the
 * models again, and a lower sum leaves the figure as it was.
 */
namespace Tollbrink.Game.Windows.MainMenu;

/// <summary>The gauge of the resort's valuation.</summary>
public sealed class ValuationBarView : HudWidget
{
    readonly ResortValuation _valuation = new();
    readonly MvText _number;

    public ValuationBarView(Kit ui) => ui.HudGauge(MenuIcons.Valuation, _number = ui.Line());

    protected override int[] RefreshEvents => [ValuationUpdateEventArgs.EventId];

    protected override void Refresh()
    {
        _valuation.Recount();
        _number.text = ResortValuation.Format(_valuation.Highest);
    }
}
