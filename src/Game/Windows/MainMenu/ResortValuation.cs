using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Game.Windows.MainMenu;

/// <summary>What the resort is worth, as the player is told it: the figure never falls.</summary>
sealed class ResortValuation
{
    const double _LEAST_RISE = 1e-5f;

    public double Highest { get; private set; }

    public static string Format(double valuation) => valuation.UnitString(Rounding.Down);

    /// <summary>Adds it all up again, and keeps the sum if it is a new high.</summary>
    public void Recount()
    {
        var total = RoomModel.Instance.GetValuation() + BoatModel.Instance.GetValuation() + CustomerModel.Instance.GetValuation()
            + FishModel.Instance.GetValuation() + HookModel.Instance.GetValuation();
        if (total - Highest > _LEAST_RISE)
            Highest = total;
    }
}
