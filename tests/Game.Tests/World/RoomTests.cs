/*
 * Checks how rooms and their units are built, upgraded and staffed, and how the ferry keeps its
 * round. The tests drive RoomController and then read both the models in the scene and the
 * customers a room holds. One of them swaps the unit table before the game opens, which is why
 * that change is made in the prepare callback.
 */
using Tollbrink.Engine.Rendering;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Huds;
using Tollbrink.Game.World.Rooms;
using Tollbrink.Playtest.Tables;
using static Tollbrink.Game.Tests.World.Resort;

namespace Tollbrink.Game.Tests.World;

public class RoomTests
{
    const int Till = 10901, LureTable = 10903, Spa = 106;

    [Fact]
    public void A_room_is_built_by_the_calendar_even_while_the_computer_sleeps()
    {
        using var game = TestGame.Deserted(6);
        var spa = Room(Spa);
        // The building time is 600 seconds. One second runs, the calendar moves on by 595 during
        // the pause, and two more make 598, so the spa is still unbuilt; the last three bring it
        // to 601.
        spa.RoomData.DesignData.upgradeTime[0] = 600;
        RoomController.Instance.UpgradeRoom(Spa);
        game.RunFor(1);
        Assert.NotNull(spa.Owner.GetInChildren<RoomUpgradingHudView>());
        Assert.Null(Stage.Find($"{Spa}_unit"));

        App.SetPaused(true);
        game.Host.Clock.UtcNow += TimeSpan.FromSeconds(595);
        App.SetPaused(false);
        game.RunFor(2);
        Assert.False(spa.IsBuilt);
        game.RunFor(3);

        Assert.Null(spa.Owner.GetInChildren<RoomUpgradingHudView>());
        Assert.Single(Stage.Find($"{Spa}_mod")?.Children ?? []);
        Assert.NotNull(Stage.Find($"{Spa}_unit"));
    }

    [Fact]
    public void An_unbuilt_unit_is_previewed_while_selected_and_five_quick_upgrades_leave_one_model_and_one_set_of_spots()
    {
        using var game = TestGame.Deserted(4);
        var shop = Room(TackleShop);
        var rooms = RoomController.Instance;
        var unit = shop.Owner.GetAllInChildren<RoomUnitEntityCtrl>().Single(unit => unit.RoomUnitData.DesignData.id == LureTable);
        Assert.Empty(Looks());
        unit.OnSelect(true);
        Assert.Equal([rooms.UnitPreviewMat], Looks());
        unit.OnSelect(false);

        shop.RoomData.SaveData.level++;
        // The five upgrades follow each other with no step of the game between them, so models
        // replaced in the same frame must not pile up.
        Upgrade(LureTable, times: 5);
        game.Step();
        Admit(TackleShop, 10);
        game.RunFor(5);

        Assert.Equal([rooms.UnitNormalMat], Looks());
        Assert.Single(unit.Owner.Find("Mod")?.Children ?? []);
        // Ten customers were admitted but only eight may be held; spots left over from an earlier
        // level would let more in.
        Assert.Equal(4 + 4, shop.HeldCustomers.Count());

        // Lists the different materials under the unit's Mod child, and is empty when there is no
        // such child, which is how an unselected, unbuilt unit appears.
        IEnumerable<Material> Looks() =>
            unit.Owner.Find("Mod")?.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Material).Distinct() ?? [];
    }

    [Fact]
    public void A_cashier_built_late_serves_those_who_have_been_waiting()
    {
        using var game = TestGame.Deserted(4, prepare: _ => WithoutTill());
        Admit(TackleShop, 3);
        game.RunFor(60);
        Assert.Equal(3, Room(TackleShop).HeldCustomers.Count());

        Upgrade(Till, times: 1);

        game.RunUntil(() => !Room(TackleShop).HeldCustomers.Any(), within: 60);
    }

    [Fact]
    public void Hurried_diners_who_never_reach_a_table_do_not_block_the_counter()
    {
        using var game = TestGame.Deserted(2);
        var served = 0;
        CustomerEndServeEvent.AddListener((_, args) => served += ((CustomerEndServeEvent)args).RoomId == Grill ? 1 : 0);

        for (var sitting = 0; sitting < 2; sitting++)
        {
            Admit(Grill, RoomDefine.ResturantFoodSpikeCount).ForEach(customer => customer.SetSpeedupCount(1));
            game.RunFor(10);
        }

        // Both sittings must be served in full, so food spots taken by the first have to be free
        // again for the second.
        Assert.Equal(2 * RoomDefine.ResturantFoodSpikeCount, served);
    }

    [Fact]
    public void Calling_the_ferry_in_while_it_leaves_starts_its_round_afresh()
    {
        using var game = TestGame.Deserted(1);
        var rooms = RoomController.Instance;
        var ferry = rooms.GetEntryCruiseTransform();
        rooms.ManualEntryCruise();
        game.RunFor(5 + 20 + 20 + 5);

        // Its own call was due 10 s from now, in the middle of the 20 s at the pier.
        rooms.ManualEntryCruise();
        // Counted from the second call, 5.1 seconds bring the ferry to the pier and the checks
        // last until 24.1, within its 20 seconds there. The old call would fall due at 10 and move
        // it. Three seconds later, at 27.1, it must have left.
        game.RunFor(5.1);
        var berth = ferry.Position;
        for (var second = 0; second < 19; second++)
        {
            game.RunFor(1);
            Assert.Equal(berth, ferry.Position);
        }

        game.RunFor(3);
        Assert.NotEqual(berth, ferry.Position);
    }

    // The shipped shop comes with its till.
    static void WithoutTill()
    {
        var units = new ShippedTables().Local<RoomUnitDesignDataTable>();
        units.Infos[Till].defaultLevel = 0;
        units.Infos[Till].essential = false;
        // The address is formed from the table's type and its group, as the packing tool does, so
        // the changed table is registered where the shipped one would be.
        var address = TableFile.Address(typeof(RoomUnitDesignDataTable), TestGame.MapSceneName);
        AssetCatalog.FreeUnused();
        AssetCatalog.Register(address, () => new TextAsset(CryptUtil.Encrypt(Json.Write(units))));
    }

    /// <summary>
    /// The shop is fixed, so the unit must be one of the tackle shop's.
    /// </summary>
    static void Upgrade(int unitId, int times)
    {
        for (var i = 0; i < times; i++)
        {
            RoomModel.Instance.Property.powerAdd = int.MaxValue;
            RoomController.Instance.UpgradeRoomUnit(TackleShop, unitId);
        }
    }
}
