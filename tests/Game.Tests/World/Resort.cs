/*
 * Gives the world tests names for the room ids and short helpers that look up rooms and spikes,
 * place customers and set the time. They work on the controllers' shared instances, so a game must
 * be running first. Admit builds on Spawn, which throws when no customer can be had.
 */
using Tollbrink.Game.Model.GameClock;
using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.World.Customers;
using Tollbrink.Game.World.Maker;
using Tollbrink.Game.World.Rooms;

namespace Tollbrink.Game.Tests.World;

/// <summary>Short ways to stage a scene in the running resort.</summary>
static class Resort
{
    public const int Entry = 102, Reception = 103, Beach = 104, Terrace = 105, Pond = 107, Grill = 108, TackleShop = 109;
    public const int Hall = 111, Exit = 112;

    public static IReadOnlyList<CustomerEntityCtrl> Everyone => CustomerController.Instance.Customers;

    /// <summary>
    /// Single throws when the id matches no room or more than one, so a wrong id fails at once.
    /// </summary>
    public static RoomEntityCtrl Room(int id) => RoomController.Instance.Rooms.Single(room => room.RoomId == id);

    public static SpikeAssetData Spike(string name) => MakerController.Instance.GetSpikeData(name);

    public static CustomerEntityCtrl Spawn(string spike) =>
        CustomerController.Instance.SpawnCustomer(Spike(spike), customerId: 1) ?? throw new InvalidOperationException("Nobody came.");

    /// <summary>Hands a room customers who have rested already, at its entrance or the beach's.</summary>
    public static List<CustomerEntityCtrl> Admit(int roomId, int count = 1) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        // The hall and the exit, with ids from 111 up, borrow the beach's entrance; a lower id
        // uses its own, such as 104_Entry_1.
        var customer = Spawn($"{(roomId < Hall ? roomId : Beach)}_Entry_1");
        customer.EntityData.hasRested = true;
        customer.EntityData.isEquip = false;
        Room(roomId).PushCustomer(customer);
        return customer;
    })];

    /// <summary>Has the stopped clock strike that minute.</summary>
    public static void Strike(this TestGame game, int hour, int minute)
    {
        // The clock is set one minute early so that PlusClock brings about the change: for 8:30,
        // which is minute 510, it is set to 509.
        ClockModel.Instance.SetClock(hour * 60 + minute - 1);
        ClockModel.Instance.PlusClock();
        game.Step();
    }

    public static bool IsAt(this CustomerEntityCtrl customer, string spike) =>
        Vector3.Distance(customer.Owner.Position, Spike(spike).Position) < 1;
}
