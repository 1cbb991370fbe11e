using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.World.Customers;

namespace Tollbrink.Playtest.Bench;

/// <summary>More customers than any resort holds, for measuring how the cost of a frame grows with their number.</summary>
static class Crowd
{
    const float Pause = 10;

    /// <summary>Adds extras who keep walking to where somebody now walks and being served there, as busy as the real ones.</summary>
    public static void Multiply(int times)
    {
        var customers = CustomerController.Instance;
        var places = customers.Customers.Where(customer => customer.Puppet.Status.CurrentMoveSpeed > 0)
            .Select(customer => new SpikeAssetData { Position = customer.Owner.Position }).ToArray();
        for (var extras = (times - 1) * customers.Customers.Count; extras > 0; extras--)
            customers.SpawnCustomer(AnyPlace())?.ProcessProgress(RandomUtil.Range(0, Pause), Stroll);

        SpikeAssetData AnyPlace() => places[RandomUtil.Index(places.Length)];

        void Stroll(CustomerEntityCtrl extra) =>
            extra.WalkTo(AnyPlace(), arrived => arrived.ProcessProgress(Pause, Stroll, showProgress: true));
    }
}
