/*
 * Checks which room upgrades power, rank and essential units allow, how long a build runs, how a
 * video shortens it and what revenue a flow of customers brings. A build takes two calls,
 * UpgradeRoom to start and UpgradeRoomDone to finish, and the room's figures enter the totals with
 * the second. Design tables are mostly changed in the Open callback, so that the models load with
 * the new figures.
 */
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Game.Tests.Model;

public sealed class RoomModelTests : ModelTest
{
    [Fact]
    public void A_unit_may_take_exactly_the_free_power_and_no_more()
    {
        // Figures go by unit level, and units start at 1: the cost rises from 4 to 10, which the
        // supply of 10 just covers, and the next step to 11 is refused.
        OpenWithPower(supply: [0, 10], restCost: [0, 4, 10, 11]);
        var room = Room(RoomType.Rest);
        var unit = FirstUnit(Room(RoomType.Rest));
        var upgrades = Record((RoomUnitUpgradeEventArgs e) => (e.RoomId, e.RoomType, e.UnitId));

        Upgrade(room, unit);
        Upgrade(room, unit);
        Game.Step();

        Assert.Equal((2, 10), (unit.SaveData.level, Rooms.Property.powerCost));
        Assert.Equal([(room.DesignData.id, RoomType.Rest, unit.DesignData.id)], upgrades);
    }

    [Fact]
    public void A_resort_short_of_power_can_still_add_power()
    {
        // Rest already costs 25 against a supply of 10. The power unit may still be upgraded,
        // which gives 30, and then the 26 for rest fits.
        OpenWithPower(supply: [0, 10, 30], restCost: [0, 25, 26]);
        var rest = Room(RoomType.Rest);
        var power = Room(RoomType.Power);

        Upgrade(power, FirstUnit(power));
        Upgrade(rest, FirstUnit(rest));

        Assert.Equal((30, 26), (Rooms.Property.powerAdd, Rooms.Property.powerCost));
    }

    [Fact]
    public void A_room_waits_for_its_rank_and_its_essential_units_and_then_lifts_their_caps()
    {
        Open(() => Design<RoomDesignDataTable>().values.Values.Single(room => room.roomType == RoomType.Power).requireRank = [1, 2]);
        var room = Room(RoomType.Power);
        var unit = FirstUnit(room);
        RankModel.Instance.UpgradeRank();
        Assert.False(room.CanUpgrade());
        Assert.InRange(room.GetRoomProgress(), 0, 0.99f);

        // NextUpgradeUnit gives the id of the unit to raise next, and -1 when none is left to
        // raise.
        while (room.NextUpgradeUnit(unit.DesignData.id) is var next and not -1)
            Upgrade(room, room.UnitDatas[next]);
        // One more try on a unit at its cap changes nothing until the room reaches level 2.
        Upgrade(room, unit);
        Assert.Equal((unit.DesignData.maxLevelByRoom[1], 2), (unit.SaveData.level, unit.GetRequireRoomLevel()));
        Assert.Equal((true, 1f), (room.CanUpgrade(), room.GetRoomProgress()));

        // With the units complete, rank 2 against the required 3 is now what holds the room back.
        room.DesignData.requireRank = [1, 3];
        Assert.False(room.CanUpgrade());

        // The rank rule sits in CanUpgrade and not in UpgradeRoom, so this still takes the room to
        // level 2.
        Build(room);
        Assert.Equal((2, 0f, true), (room.SaveData.level, room.GetRoomProgress(), unit.CanUpgrade()));
    }

    [Fact]
    public void A_room_joins_the_totals_only_when_its_build_is_done()
    {
        Open();
        var room = Room(RoomType.TrialFishing);
        var done = Record((RoomUpgradeDoneEventArgs e) => (e.RoomId, e.Level));

        Rooms.UpgradeRoom(room.DesignData.id);
        Assert.Equal((RoomStatus.Upgrading, 0), (room.GetStatus(), Rooms.Property.entertainmentCapacity));

        Rooms.UpgradeRoomDone(room.DesignData.id);
        // The second call finds no running upgrade and does nothing, so one event is expected.
        Rooms.UpgradeRoomDone(room.DesignData.id);
        Game.Step();
        Assert.Equal([(room.DesignData.id, 1)], done);
        Assert.True(Rooms.Property.entertainmentCapacity > 0);
        Assert.Equal(room.Property.entertainmentCapacity, Rooms.Property.entertainmentCapacity);
    }

    [Fact]
    public void A_running_upgrade_is_not_restarted_and_gives_its_slot_back()
    {
        OpenWithUpgradeTimes((RoomType.Power, 100));
        var room = Room(RoomType.Power);

        Rooms.UpgradeRoom(room.DesignData.id);
        Clock.Advance(40);
        // Ignored while the first is running: 100 - 40 leaves 60, where a new start would show
        // 100.
        Rooms.UpgradeRoom(room.DesignData.id);
        Assert.Equal((60, 1), (room.GetLeftUpgradeTime(), Rooms.GetUpgradingRoomCount()));

        Rooms.UpgradeRoomDone(room.DesignData.id);
        Assert.Equal(0, Rooms.GetUpgradingRoomCount());
    }

    [Fact]
    public void After_a_restart_the_upgrade_that_ends_first_still_comes_first_and_an_instant_one_takes_no_slot()
    {
        OpenWithUpgradeTimes((RoomType.Power, 900), (RoomType.Entry, 1), (RoomType.Rest, 300));
        foreach (var type in new[] { RoomType.Power, RoomType.Entry, RoomType.Rest })
            Rooms.UpgradeRoom(Room(type).DesignData.id);

        // Rest was started last but has 200 seconds left against 800 for Power, so it comes first.
        // Entry's single second holds no slot.
        Game.Restart(after: 100);

        Assert.Equal(2, Rooms.GetUpgradingRoomCount());
        Assert.Same(Room(RoomType.Rest), Rooms.GetUpgradingRoom());
        Assert.Equal(200, Room(RoomType.Rest).GetLeftUpgradeTime());
    }

    /// <summary>
    /// The cut is a fifth, rounded down, but at least 300: 1499 / 5 is 299, so 300 goes and 1199 is
    /// left, while 2004 / 5 is 400 and leaves 1604. Gems are the full minutes left plus one: 1604 /
    /// 60 is 26, so 27.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 0, 1)] // the cut that ends it is not counted
    [InlineData(359, 59, 1, 1)]
    [InlineData(360, 60, 1, 2)]
    [InlineData(1499, 1199, 1, 20)]
    [InlineData(2004, 1604, 1, 27)]
    public void A_video_cuts_a_fifth_but_at_least_five_minutes(int duration, int left, int videosCounted, int gemsToFinish)
    {
        OpenWithUpgradeTimes((RoomType.Power, duration));
        var room = Room(RoomType.Power);

        Rooms.UpgradeRoom(room.DesignData.id);
        Rooms.SpeedupRoomUpgrade(room.DesignData.id);

        Assert.Equal((left, videosCounted, gemsToFinish), (room.GetLeftUpgradeTime(), room.SaveData.speedUp, room.UpgradeTimeToGem()));
    }

    /// <summary>
    /// The flow is capped for trial fishing but not for rest: 60 / 7 rounds down to 8, and 4 seats
    /// then serve 32 of 100. A serveDuration of 0 brings that room no revenue instead of a division
    /// by zero.
    /// </summary>
    [Theory]
    [InlineData(4, 7, 10, 10 * 3 + 10 * 5)]
    [InlineData(4, 7, 100, 100 * 3 + 32 * 5)] // eight services a minute on four seats
    [InlineData(4, 0, 10, 10 * 3)]
    [InlineData(0, 7, 10, 0)] // no capacity anywhere, and still a number
    public void Expected_revenue_follows_the_flow_up_to_what_a_room_can_serve(int seats, int serveDuration, float traffic, double expected)
    {
        Open(() =>
        {
            foreach (var unit in Design<RoomUnitDesignDataTable>().Infos.Values)
            {
                unit.revenue = [];
                unit.restCapacity = [];
                unit.entertainmentCapacity = [];
            }
            FirstUnitDesign(RoomType.Rest).revenue = [3];
            FirstUnitDesign(RoomType.Rest).restCapacity = [seats];
            FirstUnitDesign(RoomType.TrialFishing).revenue = [5];
            FirstUnitDesign(RoomType.TrialFishing).entertainmentCapacity = [seats];
            RoomDesign(RoomType.TrialFishing).serveDuration = serveDuration;
        });
        Build(Room(RoomType.TrialFishing));

        Assert.Equal(expected, Rooms.ExpectRoomRevenue(traffic), precision: 3);
    }

    [Fact]
    public void A_room_with_nothing_to_upgrade_shows_a_full_bar()
    {
        Open();
        var room = Room(RoomType.Power);
        // With no essential unit the share done would be 0 / 0; it has to count as complete.
        foreach (var unit in room.UnitDatas.Values)
            unit.DesignData.essential = false;

        Assert.Equal(1, room.GetRoomProgress());
    }

    static RoomDesignData RoomDesign(RoomType type) => Design<RoomDesignDataTable>().values.Values.First(room => room.roomType == type);

    /// <summary>
    /// Tests pair this row with the unit that FirstUnit returns, so the first listed unit must also
    /// come first in UnitDatas.
    /// </summary>
    static RoomUnitDesignData FirstUnitDesign(RoomType type) => Design<RoomUnitDesignDataTable>().Infos[RoomDesign(type).units[0]];

    void OpenWithPower(int[] supply, int[] restCost) => Open(() =>
    {
        // An empty list counts as no power, which leaves the two lists set below as the whole sum.
        foreach (var unit in Design<RoomUnitDesignDataTable>().Infos.Values)
        {
            unit.powerAdd = [];
            unit.powerCost = [];
        }
        FirstUnitDesign(RoomType.Power).powerAdd = supply;
        FirstUnitDesign(RoomType.Rest).powerCost = restCost;
    });

    void OpenWithUpgradeTimes(params (RoomType Type, int Seconds)[] times) => Open(() =>
    {
        // Entry 1 is the time for an upgrade from level 1.
        foreach (var (type, seconds) in times)
            RoomDesign(type).upgradeTime = [0, seconds];
    });
}
