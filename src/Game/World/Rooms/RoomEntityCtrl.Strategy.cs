using Tollbrink.Game.Model.Buffs;
using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Customers;
using Tollbrink.Game.World.Effects;
using Tollbrink.Game.World.Maker;

namespace Tollbrink.Game.World.Rooms;

// What a kind of room may do with customers, and the steps that several kinds share.
public partial class RoomEntityCtrl
{
    /// <summary>Seconds after which a rate of 0, which would mean a wait without end, is read again.</summary>
    public const float RetryInterval = 5;

    /// <summary>Everyone who has a place here, or is on the way to it from the room's entrance.</summary>
    public virtual IEnumerable<CustomerEntityCtrl> HeldCustomers => [];

    protected static RoomController Router => RoomController.Instance;

    public virtual int AvaliableCount() => 0;

    /// <summary>The free share of the room: its weight in the router's draw.</summary>
    public virtual float AvaliableRatio() => 0;

    /// <summary>Takes a customer whom the router sends.</summary>
    public virtual void PushCustomer(CustomerEntityCtrl customer) { }

    /// <summary>Sends a customer off the map.</summary>
    public virtual void ExitCustomer(CustomerEntityCtrl customer) { }

    /// <summary>Brings back as many customers as the room held when the game was saved.</summary>
    public virtual void InitFakeCustomer(int count) { }

    protected virtual void InitStrategy() { }

    /// <summary>Called once for each unit, at load or when it is built. Its number of places is fixed from then on.</summary>
    protected virtual void OpenUnit(RoomUnitEntityCtrl unit) { }

    /// <summary>Called after each upgrade of a unit.</summary>
    protected virtual void UpdateStrategy(int unitId) { }

    protected virtual void StartStrategy() { }

    protected static SpikeAssetData[] GetSpikes(RoomData room, string word, int count) =>
        MakerController.Instance.GetSpikes($"{room.DesignData.id}", word, count);

    /// <summary>Spawns customers of any kind at the spikes, one after another.</summary>
    protected static IEnumerator<Wait> SpawnInTurn(int count, float interval, SpikeAssetData[] spikes, Action<CustomerEntityCtrl> admit)
    {
        for (var i = 0; i < count; i++)
        {
            if (CustomerController.Instance.SpawnCustomer(spikes.PickAny()) is { } customer)
                admit(customer);
            yield return Wait.Seconds(interval);
        }
    }

    protected void TakePayment(CustomerEntityCtrl customer)
    {
        var revenue = _CalRevenue(customer);
        CurrencyModel.Instance.EarnCurrency(CurrencyType.Cash, revenue);
        EffectController.Instance.ShowCash(customer.CashEffectPosition(), revenue);
    }

    protected bool Satisfies(int rating, int need) =>
        BuffModel.Instance.GetBuffValue(RoomDefine.ROOM_TYPE_JOY_BUFF_TYPE[RoomData.DesignData.roomType]) + rating >= need;

    protected void FireEndServe(CustomerEntityCtrl customer) =>
        CustomerEndServeEvent.Fire(this, RoomId, RoomData.DesignData.roomType, customer.Serial);

    double _CalRevenue(CustomerEntityCtrl customer)
    {
        var buffs = BuffModel.Instance;
        var roomBonus = buffs.GetBuffValue(RoomDefine.ROOM_TYPE_REVENUE_BUFF_TYPE[RoomData.DesignData.roomType]);
        var factor = customer.CustomerData.RevenueIncreaseRatio / 100f + 1 + roomBonus / 100f;
        return RoomData.Property.revenue * factor * buffs.GetBuffAddRatio(BuffType.RevenueAddRatio);
    }
}
