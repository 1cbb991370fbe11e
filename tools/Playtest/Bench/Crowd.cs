using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.World.Customers;

namespace Tollbrink.Playtest.Bench;

/// <summary>More customers than any resort holds, for measuring how the cost of a frame grows with their number.</summary>
static class Crowd
{
    /// <summary>Gives every customer doubles who keep doing what it does now: walking, sitting, or being served at a place.</summary>
    public static void Multiply(int times)
    {
        var originals = CustomerController.Instance.Customers.ToList();
        var places = originals.FindAll(IsWalking).ConvertAll(walker => new SpikeAssetData { Position = walker.Owner.Position });
        foreach (var original in originals.SelectMany(original => Enumerable.Repeat(original, times - 1)))
        {
            if (CustomerController.Instance.SpawnCustomer(AnyPlace()) is not { } extra)
                continue;
            if (IsWalking(original))
                Stroll(extra);
            else if (original.EntityData is { roomUnitId: not 0, onSeat: false })
                extra.ProcessProgress(GameDefine.InfiniteTime, Stroll, showProgress: true);
        }

        SpikeAssetData AnyPlace() => places[RandomUtil.Index(places.Count)];

        void Stroll(CustomerEntityCtrl extra) => extra.WalkTo(AnyPlace(), Stroll);
    }

    static bool IsWalking(CustomerEntityCtrl customer) => customer.Puppet.Status.CurrentMoveSpeed > 0;
}
