/*
 * Shows capacity, revenue and rating on three tiles, filled by Show. The building and upgrade
 * sheets each place one, and other boat views borrow its icons so that a figure keeps the same
 * icon across them.
 */
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Windows.Customers;

namespace Tollbrink.Game.Windows.Boats;

/// <summary>A boat's three figures, side by side.</summary>
public sealed class BoatStatsView : Component
{
    public static readonly string CapacityIcon = RoomStatDefine.ICON[RoomStatType.RestCapacity];
    public static readonly string RevenueIcon = RoomStatDefine.ICON[RoomStatType.Revenue];
    public static readonly string RatingIcon = GameDefine.RatingIcon[RatingType.Boat];

    readonly StatTile _capacity, _revenue, _boatRating;

    public BoatStatsView(Kit ui) =>
        ui.Row(
            _capacity = ui.Element("Capacity", ui => new StatTile(ui, CapacityIcon, BoatText.Passengers)),
            _revenue = ui.Element("Revenue", ui => new StatTile(ui, RevenueIcon, BoatText.Fare)),
            _boatRating = ui.Element("Rating", ui => new StatTile(ui, RatingIcon, CustomerText.BoatRating)));

    /// <summary>
    /// Takes the figures and not a boat, so BoatBuildingView can show level 1 of a boat that is not
    /// built yet.
    /// </summary>
    public void Show(BoatProperty stats)
    {
        _capacity.Show(stats.capacity.UnitString(Rounding.Down));
        _revenue.Show(stats.revenue.UnitString(Rounding.Down));
        _boatRating.Show(stats.boatRating.UnitString(Rounding.Down));
    }
}
