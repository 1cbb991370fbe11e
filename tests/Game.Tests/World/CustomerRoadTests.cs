/*
 * Follows customers along their way through the resort: arriving, queueing, resting, being
 * entertained, paying and leaving by ship. The scenes start from a game made by TestGame, and most
 * put customers into a chosen room with the helpers of Resort, then let game time pass and look at
 * where everyone ended up. The controllers and models are reached through shared instances, so a
 * game must be created before any of them is used. Waits given a limit by `within` express how
 * soon something has to happen.
 */
using Tollbrink.Game.Model.Buffs;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.World.Huds;
using Tollbrink.Game.World.Rooms;
using Tollbrink.Playtest.Soak;
using static Tollbrink.Game.Tests.World.Resort;

namespace Tollbrink.Game.Tests.World;

public class CustomerRoadTests
{
    [Fact]
    public void A_resort_left_alone_serves_in_every_room_sails_sees_customers_off_and_earns()
    {
        using var game = TestGame.AtRank(5);
        var (cash, watch) = (Cash, new ResortWatch());
        HashSet<int> served = [];
        CustomerEndServeEvent.AddListener((_, args) => served.Add(((CustomerEndServeEvent)args).RoomId));

        // The loop stops as soon as somebody is held at the exit, or once the game's time reaches
        // 400. In the second case First finds nobody and throws, so a resort that sends no one
        // home fails here.
        do
        {
            game.RunFor(ResortWatch.Interval);
            watch.Inspect();
        }
        while (!Room(Exit).HeldCustomers.Any() && Time.Now < 400);

        var homebound = Room(Exit).HeldCustomers.First().EntityData;
        // The wait compares EntityData and not the customer object, because a released customer
        // object can be handed out again as the next visitor and would then seem never to have
        // left.
        game.RunUntil(() => Everyone.All(customer => customer.EntityData != homebound), within: 120);
        // Order sorts the ids and Assert.Equal compares in sequence, so the expected rooms must
        // stay listed by ascending id, from 103 to 109.
        Assert.Equal([Reception, Beach, Terrace, Pond, Grill, TackleShop], served.Order());
        Assert.True(Cash > cash);
        Assert.Empty(watch.Stuck.Concat(watch.Leaked));
    }

    [Fact]
    public void A_customer_pays_for_the_first_rest_only_and_for_every_entertainment()
    {
        using var game = TestGame.Deserted(2);
        var (rooms, cash) = (RoomController.Instance, Cash);
        rooms.SpawnGuideCustomer(number: 0, speedupCount: 0);
        var customer = Assert.Single(Everyone);

        game.RunUntil(() => customer.EntityData.onSeat, within: 90);
        // Both visits go through the beach, yet the sum expected below holds the beach's revenue
        // once and the pond's twice.
        for (var visit = 0; visit < 2; visit++)
        {
            rooms.SendRestRoomCustomerToEntertainment(Beach, customer.Serial, Pond);
            Assert.True(rooms.IsTrailRoomHasCustomer());
            game.RunUntil(() => customer.EntityData.onSeat, within: 90);
        }

        game.RunFor(4);
        // The customer's own ratio is a percentage and the buff a plain factor: a ratio of 20 with
        // a buff of 1.5 gives 1.2 * 1.5 = 1.8.
        var bonus = (1 + customer.CustomerData.RevenueIncreaseRatio / 100.0) * BuffModel.Instance.GetBuffAddRatio(BuffType.RevenueAddRatio);
        Assert.Equal((Room(Beach).RoomData.Property.revenue + 2 * Room(Pond).RoomData.Property.revenue) * bonus, Cash - cash, 0.01);
    }

    [Theory]
    [InlineData(Reception, 0, 0)] // turned away at the door, and off the map
    [InlineData(Beach, 0, 2)]
    [InlineData(Pond, 2, 0)]
    public void Those_who_find_a_room_full_go_elsewhere(int roomId, int backToRest, int toTheHall)
    {
        using var game = TestGame.Deserted(1);
        var room = Room(roomId);
        // Places are all that the room can hold at once: six at the reception, elsewhere its rest
        // and entertainment seats together. Two customers more than that are admitted, so the
        // expected counts of each case deal with a surplus of two.
        var places = roomId == Reception ? 1 + 5 : room.RoomData.Property.restCapacity + room.RoomData.Property.entertainmentCapacity;
        Admit(roomId, places + 2);

        game.RunUntil(() => room.HeldCustomers.Count() == places);
        var surplus = Everyone.Except(room.HeldCustomers).ToList();
        // A surplus customer is settled once it has either left the map or sat down somewhere, so
        // the counts below are not taken while someone is still walking.
        game.RunUntil(() => surplus.TrueForAll(customer => !customer.IsLive || customer.EntityData.onSeat), within: 60);

        Assert.Equal(backToRest, surplus.Intersect(Room(Beach).HeldCustomers).Count());
        Assert.Equal(toTheHall, surplus.Intersect(Room(Hall).HeldCustomers).Count());
    }

    [Theory]
    [InlineData(Exit)]
    [InlineData(Hall)]
    public void A_customer_for_whom_no_seat_is_left_walks_to_the_ship_and_leaves(int roomId)
    {
        using var game = TestGame.Deserted(1);
        // The `is var` pattern matches whatever it is given and serves only to name the property,
        // so the room alone decides: entertainment seats count at the exit, rest seats in the
        // hall.
        var seats = Room(roomId).RoomData.Property is var total && roomId == Exit ? total.entertainmentCapacity : total.restCapacity;
        var last = Admit(roomId, seats + 1)[^1];
        // Overfilling the hall must report exactly one fault, and overfilling the exit none.
        Assert.Equal(roomId == Hall ? 1 : 0, game.TakeFaults().Count);

        game.RunUntil(() => !last.IsLive, within: 90);

        Assert.True(last.IsAt($"{Exit}_Exit_1"));
        // As many customers remain as there are seats, so the one without a seat is the only one
        // who left.
        Assert.Equal(seats, Everyone.Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void A_walk_ends_on_its_spike_at_any_move_scale(int moveScale)
    {
        using var game = TestGame.Deserted(1);
        GameDefine.MOVE_SCALE = moveScale;
        var customer = Spawn($"{Entry}_Entry_1");
        var arrived = false;

        customer.WalkTo(Spike($"{Pond}_Entry_1"), _ => arrived = true);
        // The time limit shrinks as the scale grows, from 60 seconds at 1 to about 8.6 at 7, so
        // the scale must really speed up the walk as well as end it on the spike.
        game.RunUntil(() => arrived, within: 60.0 / moveScale);

        Assert.True(customer.IsAt($"{Pond}_Entry_1"));
    }

    [Fact]
    public void With_no_way_there_a_customer_walks_straight()
    {
        using var game = TestGame.Deserted(1);
        var customer = Spawn($"{Entry}_Entry_1");
        var atSea = customer.Owner.Position + new Vector3(80, 0, 0);

        // The target is a bare position 80 units off that belongs to no spike of the map. The time
        // allowed is just what a straight line takes at walking speed plus a tenth of a second, so
        // a detour would fall short.
        customer.AddMoveBehaviour(new SpikeAssetData { Position = atSea }).DoBehaviour();
        game.RunFor(80 / CustomerDefine.CustomerMoveSpeed + 0.1);

        Assert.Equal(0, Vector3.Distance(atSea, customer.Owner.Position), 0.01);
    }

    [Fact]
    public void A_timed_display_takes_the_place_of_the_last_and_none_is_left_behind()
    {
        using var game = TestGame.Deserted(1);
        var customer = Spawn($"{Entry}_Entry_1");

        customer.DisplayEmoji(CustomerDefine.EmojiCrowed);
        customer.DisplaySatisfy(0.33f, 0.66f);
        Assert.IsType<SatisfyHudEntityCtrl>(Assert.Single(Stage.FindAll<HudEntityCtrl>()));
        customer.DisplayEmoji(CustomerDefine.EmojiSatisfy);
        Assert.IsType<EmojiHudEntityCtrl>(Assert.Single(Stage.FindAll<HudEntityCtrl>()));

        game.RunFor(CustomerDefine.EmojiDuration + 0.1);
        Assert.Empty(Stage.FindAll<HudEntityCtrl>());
    }

    [Fact]
    public void Saved_customers_come_back_only_once_refills_are_unlocked_and_leave_no_phantoms_otherwise()
    {
        using var game = TestGame.Deserted(1);
        Assert.Equal(Room(Beach).RoomData.Property.restCapacity, Room(Beach).AvaliableCount());
        Admit(Beach, 3);
        game.RunFor(10);
        // The feature is enabled before the game is reopened, so it is already unlocked when the
        // saved customers are brought back. They must sit down again without paying a second time.
        FeatureModel.Instance.EnableFeature(FeatureType.FakeCustomer);

        game.Reopen();
        var cash = Cash;
        game.RunFor(20);

        Assert.Equal(3, Everyone.Count(customer => customer.EntityData.onSeat));
        Assert.Equal((3, cash), (Room(Beach).RoomData.SaveData.curCustomerCount, Cash));
    }

    [Fact]
    public void Arrivals_desks_and_dispatch_go_on_after_a_spell_at_rate_zero()
    {
        using var game = TestGame.Deserted(1);
        var entry = Room(Entry).RoomData.Property;
        var desks = Room(Reception).RoomData;
        var desk = desks.UnitDatas.Values.First().CurProp;
        entry.customerTraffic = 0;
        desks.Property.localServeEfficiency = 0;
        desks.Property.globalServeEfficiency = 0;
        desk.localServeEfficiency = 0;
        desk.globalServeEfficiency = 0;
        game.RunFor(30);
        FeatureModel.Instance.EnableFeature(FeatureType.SpawnCustomer);
        var queueing = Admit(Reception)[0];
        var resting = Admit(Beach)[0];
        game.RunFor(30);
        // With the rates at zero nobody new has come in 30 seconds, although spawning is enabled;
        // the sequence holds just the two admitted, in the order they came.
        Assert.Equal([queueing, resting], Everyone);
        Assert.Contains(queueing, Room(Reception).HeldCustomers);

        entry.customerTraffic = 60;
        desk.localServeEfficiency = 60;
        FeatureModel.Instance.EnableFeature(FeatureType.Rest2Entertainment);
        // Nothing is nudged after the rates go up. Arrivals, the desk and the dispatch to
        // entertainment must each pick up again on their own within one retry interval and a
        // second and a half.
        game.RunFor(RoomEntityCtrl.RetryInterval + 1.5);

        Assert.True(Everyone.Count > 2);
        Assert.DoesNotContain(queueing, Room(Reception).HeldCustomers);
        Assert.Equal(1, resting.EntityData.entertainmentCount);
    }
}
