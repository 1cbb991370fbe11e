/*
 * Follows customers and boats through the day's timetable: drawing a line, boarding, sailing,
 * landing and going home. Strike sets off what belongs to a time of day, while RunFor and RunUntil
 * give people and boats time to move, so a test needs both and in the right order. Admit puts
 * customers into a room, Seat also waits until they sit, Draw schedules a fish and strikes the
 * hour that calls the line, and Board carries on until the whole line is aboard. BoatController
 * and the models are shared singletons, so each test works on the game it has just launched.
 */
using Tollbrink.Engine.Rendering;
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.World.Boats;
using Tollbrink.Game.World.Customers;
using Tollbrink.Game.World.Rooms;
using static Tollbrink.Game.Tests.World.Resort;

namespace Tollbrink.Game.Tests.World;

public class BoatTimetableTests
{
    static BoatEntityCtrl Skiff => BoatController.Instance.Boats[0];

    static BoatEntityCtrl Sloop => BoatController.Instance.Boats[1];

    [Fact]
    public void A_trip_pays_at_sailing_scores_at_landing_and_ends_on_the_ship_home()
    {
        using var game = TestGame.Deserted(1);
        var customers = Seat(game, Beach, 3);
        // Makes exactly one of the three content, with both needs met and the boat's own rating
        // wanted; the single unclaimed experience and the single board further down count on it.
        customers[0].EntityData.isRestSatisfied = customers[0].EntityData.isEntertainmentSatisfied = true;
        customers[0].CustomerData.DesignData.boatNeed = Skiff.BoatData.Property.boatRating;
        var cash = Cash;
        var fare = Skiff.CalRevenue(customers[0]);

        Board(game, hour: 9);
        // Boarding costs nothing yet: the fares come in at the 10:00 strike.
        Assert.Equal((3, cash), (Skiff.Body.Figures.Count(), Cash));
        game.Strike(10, 0);
        Assert.Equal((BoatStatus.SailingOut, cash + 3 * fare), (Skiff.Status, Cash));
        game.RunFor(10.1);
        Assert.NotNull(Skiff.Owner.GetInChildren<BoatFishingHud>());

        game.Strike(11, 20);
        game.RunFor(17.1);
        Assert.Equal(BoatStatus.InDock, Skiff.Status);
        game.Strike(11, 40);
        Assert.Equal(1, CustomerModel.Instance.GetUnClaimExpCustomerCount());
        Assert.True(Stage.FindAll<CustomerSatisfyBoard>().Single().Hud.IsActive);

        game.RunUntil(() => Room(Exit).HeldCustomers.Count() == 3);
        game.Strike(12, 45);
        game.RunUntil(() => Everyone.Count == 0, within: 90);
    }

    /// <summary>
    /// Seven customers for capacities 6 and 4 give the skiff 4.2, which comes out as 5 and leaves 2
    /// for the sloop. With 10 and 1, the skiff's 2.7 becomes 3 and the sloop gets none. Nine
    /// customers for 2 and 3 fill both boats, and the rest stay behind.
    /// </summary>
    [Theory]
    [InlineData(6, 4, 7, 5, 2)]
    [InlineData(10, 1, 3, 3, 0)]
    [InlineData(2, 3, 9, 2, 3)]
    public void Customers_are_shared_by_capacity(int skiff, int sloop, int waiting, int onSkiff, int onSloop)
    {
        using var game = TestGame.Deserted(3);
        Admit(Hall, waiting);
        Refit(Skiff.BoatData, skiff);
        Refit(Sloop.BoatData, sloop);

        game.Strike(23, 0);

        Assert.Equal((onSkiff, onSloop), (Skiff.WaitingCustomers.Count, Sloop.WaitingCustomers.Count));
    }

    [Fact]
    public void The_hall_is_drawn_first_and_then_the_rest_rooms_in_turn()
    {
        using var game = TestGame.Deserted(3);
        var hall = Admit(Hall);
        var beach = Seat(game, Beach, 3);
        var terrace = Seat(game, Terrace, 1);

        // After the hall the rooms give one customer each per round, so the terrace comes between
        // the first two from the beach. Ten are asked for and only five exist, so all five come.
        Assert.Equal([hall[0], beach[0], terrace[0], beach[1], beach[2]], RoomController.Instance.CustomerForBoat(10));
    }

    [Fact]
    public void A_fish_goes_out_once_a_day_and_a_line_without_one_is_sent_home()
    {
        using var game = TestGame.Deserted(1);
        var fish = FishModel.Instance.FishDatas[FishDefine.FirstFishId];
        Admit(Hall, 2);
        Draw(game, hour: 9);
        // Set after the line was drawn, so the customers are already waiting when the boat turns
        // out to have no fish.
        fish.SaveData.used = true;

        game.Strike(9, 50);
        game.Strike(10, 0);
        Assert.Equal((2, BoatStatus.InDock), (Room(Exit).HeldCustomers.Count(), Skiff.Status));

        Admit(Hall, 2);
        Draw(game, hour: 11);
        Assert.Empty(Skiff.WaitingCustomers);
        // Midnight frees the fish again, so the same schedule draws a line once more.
        game.Strike(0, 0);
        Draw(game, hour: 1);
        Assert.Equal(2, Skiff.WaitingCustomers.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // called away in the very step of sitting down
    public void A_customer_from_the_hall_steps_off_its_bench_before_it_runs(bool settled)
    {
        using var game = TestGame.Deserted(1);
        var customer = Admit(Hall)[0];
        var unit = $"{Hall}_{customer.EntityData.roomUnitId}";
        // Seats count from 0 and the spikes from 1, so seat 0 belongs to _Customer_1.
        var number = customer.EntityData.seatIndex + 1;
        var bench = Spike($"{unit}_Customer_{number}").Position;
        var beside = Spike($"{unit}_Target_{number}").Position;
        // Moves the customer alone, one step at a time, to stop at the exact step wanted: on the
        // bench with onSeat already set, or not yet. The cap keeps a customer who never arrives
        // from looping forever.
        for (var step = 0; step < 10_000 && (customer.Owner.Position != bench || customer.EntityData.onSeat != settled); step++)
            customer.Puppet.FixedUpdate();

        Skiff.PushWaitingCustomer(RoomController.Instance.CustomerForBoat(1).Single());
        customer.Puppet.FixedUpdate();
        Assert.Equal(beside, customer.Owner.Position);

        game.RunUntil(() => customer.IsAt("100_BoatLine_1"));
        Assert.True(customer.EntityData.isEquip);
    }

    [Fact]
    public void Whoever_boards_while_others_step_off_stays_aboard()
    {
        using var game = TestGame.Deserted(1);
        Admit(Hall, 6);
        Board(game, hour: 9);
        // A fish goes out once a day, so midnight has to pass before the 11 o'clock draw can find
        // a line.
        game.Strike(0, 0);
        Admit(Hall);
        Draw(game, hour: 11);
        game.RunUntil(() => Skiff.WaitingCustomers[0].IsAt("100_BoatLine_1"), within: 40);

        // The two strikes follow each other with no time between, so the six step off while the
        // newcomer boards.
        game.Strike(11, 40);
        game.Strike(11, 50);
        game.RunFor(30);

        Assert.Equal((1, 1, 6), (Skiff.FishingCustomerDatas.Count, Skiff.Body.Figures.Count(), Room(Exit).HeldCustomers.Count()));
    }

    [Fact]
    public void An_upgrade_at_sea_keeps_the_passengers_on_the_map_and_in_the_preview()
    {
        using var game = TestGame.Deserted(1);
        var boats = BoatController.Instance;
        Admit(Hall, 2);
        Board(game, hour: 9);
        game.Strike(10, 0);
        boats.LoadBoatPreviewMod(100);

        // The units of the level are bought first, then the boat is upgraded, all while it is at
        // sea and the preview is open.
        foreach (var unit in Skiff.BoatData.GetCurUnitDatas())
            boats.UnlockBoatUnit(100, unit.id);
        boats.UpgradeBoat(100);
        game.RunFor(11);
        // Two figures on the map and two in the preview make four. The world camera rests while
        // the preview is shown and must be live again once it is unloaded.
        Assert.Equal((BoatStatus.Fishing, 2, 2 + 2), (Skiff.Status, Skiff.Body.Figures.Count(), Everyone.Count));
        Assert.DoesNotContain(GameEntry.CurScene.WorldCamera, Camera.Live);

        boats.UnloadBoatPreviewMod();
        Assert.Equal(Skiff.Body.Figures, Everyone);
        Assert.Contains(GameEntry.CurScene.WorldCamera, Camera.Live);
    }

    [Fact]
    public void The_last_unit_brings_up_the_upgrade_sign_even_if_it_has_no_model()
    {
        using var game = TestGame.Deserted(1);
        // Lowers the rank needed, so that rank cannot hold back the sign; OnUpgrade then applies
        // the emptied units and blank models.
        Skiff.BoatData.DesignData.rankRequired[1] = 1;
        Skiff.BoatData.SaveData.units.Clear();
        Skiff.BoatData.GetCurUnitDatas().ForEach(unit => unit.mod = "");
        Skiff.OnUpgrade();
        Assert.Null(Stage.Find("Trigger_100/BoatUpgradeHud"));

        Skiff.BoatData.GetCurUnitDatas().ForEach(unit => BoatController.Instance.UnlockBoatUnit(100, unit.id));
        game.Step();

        Assert.NotNull(Stage.Find("Trigger_100/BoatUpgradeHud"));
    }

    // A boat's stats are summed anew when a unit is bought.
    static void Refit(BoatData boat, int capacity)
    {
        // Sets the capacity for the current level and then buys a unit that is still locked, which
        // makes it count. First throws if none is left to buy.
        boat.DesignData.capacity[boat.SaveData.level] = capacity;
        BoatController.Instance.UnlockBoatUnit(boat.DesignData.id, boat.GetCurUnitDatas().First(unit => !boat.IsUnitUnlock(unit.id)).id);
    }

    /// <summary>
    /// Waits until exactly count customers sit, so the room must be empty beforehand.
    /// </summary>
    static List<CustomerEntityCtrl> Seat(TestGame game, int roomId, int count)
    {
        Admit(roomId, count);
        game.RunUntil(() => Room(roomId).HeldCustomers.Count(customer => customer.EntityData.onSeat) == count, within: 60);
        return [.. Room(roomId).HeldCustomers];
    }

    static void Draw(TestGame game, int hour)
    {
        // The slot comes from integer division: hour 9 gives 5, hour 11 gives 6 and hour 1 gives
        // 1. The fish must be scheduled before the strike that draws the line.
        BoatController.Instance.GuideScheduleFish(100, FishDefine.FirstFishId, (hour + 1) / 2 % BoatDefine.SlotCount);
        game.Strike(hour, 0);
    }

    static void Board(TestGame game, int hour)
    {
        Draw(game, hour);
        // Counted before anyone boards, as this is the number the wait at the end must reach.
        var drawn = Skiff.WaitingCustomers.Count;
        game.RunFor(37);
        game.Strike(hour, 50);
        game.RunUntil(() => Skiff.FishingCustomerDatas.Count == drawn, within: 7.5);
    }
}
