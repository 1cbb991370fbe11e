/*
 * Shows one boat's trip and revenue. BoatSailNotifyView calls Init on each line for each sailing,
 * then reads HasEarned to decide whether the card shows at all.
 */
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Fish;

namespace Tollbrink.Game.Windows.MainMenu.Notify;

/// <summary>One boat's line of the sail notice.</summary>
public sealed class BoatSailNotifyElementView : Component
{
    readonly int _boatId;
    readonly UpcomingFishElementView _trip;
    readonly MvText _revenueText;

    public BoatSailNotifyElementView(Kit ui, int boatId)
    {
        _boatId = boatId;
        ui.Row(
            _trip = ui.Element("Trip", ui => new UpcomingFishElementView(ui)).Growing(),
            _revenueText = ui.Line().FontSized(38).Colored(Theme.Green.Lighter(0.45f)),
            ui.Icon(Icons.Cash, 58)).Gapped(10);
    }

    public bool HasEarned { get; private set; }

    public void Init(double revenue, int hour)
    {
        // Lines are reused, so the last sailing's result is cleared first.
        HasEarned = false;
        // A line needs a revenue above zero, a known boat and a known fish for that hour; if one
        // is lacking, it hides.
        if (revenue > 0
            && BoatModel.Instance.GetData(_boatId) is { } boat
            && FishModel.Instance.GetData(boat.GetCurFishId(hour)) is { } fish)
        {
            HasEarned = true;
            _trip.Init(boat.Index, fish.DesignData.shortName.LocaleText());
            // Rounded down, so the line does not claim more than was earned.
            _revenueText.text = StringUtil.Format("+{0}", revenue.UnitString(Rounding.Down));
        }

        this.SetActive(HasEarned);
    }
}
