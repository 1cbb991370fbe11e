/*
 * Opens a dialog for one boat, with its rating on a tile and a guest list that is given the same
 * rating. ShowView wraps the boat in a BoatCustomerViewData, which OnShow reads back.
 */
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Windows.Customers;

namespace Tollbrink.Game.Windows.Boats;

public sealed class BoatCustomerViewData : UIArgs
{
    public BoatData? boatData;
}

/// <summary>Which guests find a boat good enough.</summary>
public sealed class BoatCustomerView : UIWindow
{
    readonly StatTile _boatRating;
    readonly CustomerRatingList _customerList;

    public BoatCustomerView(Kit ui) =>
        ui.Dialog(BoatText.GuestsTitle,
            ui.Row(
                _boatRating = ui.Element("Rating", ui => new StatTile(ui, BoatStatsView.RatingIcon, CustomerText.BoatRating))
                    .Growing(0).Wide(280),
                ui.Note(BoatText.GuestsBody).Left().Growing()),
            _customerList = ui.Element("Guests", ui => new CustomerRatingList(ui)))
            .Wide(Theme.PageWidth).ClosingItself().Body.Padded(24, 32, 24, 28);

    public static void ShowView(BoatData boatData)
    {
        var data = ReferencePool.Spawn<BoatCustomerViewData>();
        data.boatData = boatData;
        UIFramework.Instance.ShowWindow<BoatCustomerView>(UIPriority.Dialog, data);
    }

    public static void CloseView() => UIFramework.Instance.CloseWindow<BoatCustomerView>();

    protected override void OnShow()
    {
        // A null boatData gives a rating of 0 instead of a null reference.
        var rating = RequireUserData<BoatCustomerViewData>().boatData?.Property.boatRating ?? 0;
        _boatRating.Show(rating.UnitString(Rounding.Down));
        // The list takes the number itself, since the tile's text is already rounded and
        // formatted.
        _customerList.Show(RatingType.Boat, rating);
    }
}
