/*
 * Checks boats through the model of an opened game: upgrades, the fish timetable, expected
 * revenue, names and what a restart restores. A test that needs known numbers changes the design
 * tables in the callback given to Open, so the models start from them. BuildBoat then supplies the
 * boat, and Game.Restart makes the models read the save again.
 */
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Fish;

namespace Tollbrink.Game.Tests.Model;

public sealed class BoatModelTests : ModelTest
{
    [Fact]
    public void A_boat_is_upgraded_only_with_every_unit_of_its_level_which_then_stop_adding_to_it()
    {
        Open();
        var boat = BuildBoat();
        var design = boat.DesignData;
        var units = boat.GetCurUnitDatas();
        Game.Step();
        var upgrades = Record((BoatUpgradeEventArgs e) => e.OldRevenue);

        // Refused, since no unit is fitted yet: the level is still 1 below.
        Boats.UpgradeBoat(design.id);
        // Each unit is unlocked twice, yet the sum below counts its revenue once.
        foreach (var id in design.units.Concat(design.units))
            Boats.UnlockBoatUnit(design.id, id);
        var fitted = design.revenue[1] + units.Sum(unit => unit.revenue);
        Assert.Equal((1, fitted), (boat.SaveData.level, boat.Property.revenue));

        Boats.UpgradeBoat(design.id);
        Game.Step();
        // One entry only, so the refused upgrade raised no event. It carries the revenue from
        // before the upgrade, units included.
        Assert.Equal([fitted], upgrades);
        Assert.Equal(design.revenue[2], boat.Property.revenue);
        Assert.All(units, unit => Assert.True(boat.IsUnitUnlock(unit.id)));
        // The old units stay unlocked, but the new level brings its own, which are not.
        Assert.False(boat.IsAllUnitUnlock());
    }

    /// <summary>
    /// The slot is the hour divided by two, rounded down, and twelve slots make a day. Hour 23
    /// falls in slot 11, whose successor is slot 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(22, 11, 11)]
    [InlineData(23, 11, 0)]
    public void Each_slot_covers_two_hours_and_the_day_wraps(int hour, int currentSlot, int nextSlot)
    {
        Open();
        var boat = BuildBoat();
        var fish = Cards.FishDatas.Values.Take(12).ToList();
        boat.Schedule(fish);

        Assert.Equal(fish[currentSlot].DesignData.id, boat.GetCurFishId(hour));
        Assert.Equal(fish[nextSlot].DesignData.id, boat.GetNextFishId(hour));
    }

    /// <summary>
    /// A flow of 2 is split 10 to 30, which gives 0.5 and 1.5. The first share earns the boat's 100
    /// plus the fish's 4, the second only 1000, as no fish is scheduled there. With no capacity at
    /// all the shares would divide by zero, so the result must be 0 and not NaN.
    /// </summary>
    [Theory]
    [InlineData(10, 30, 0.5 * (100 + 4) + 1.5 * 1000, 6 * 10 / 24f * 0.75f)]
    [InlineData(0, 0, 0, 0)] // no capacity, and still a number
    public void Built_boats_share_the_flow_by_capacity(int first, int second, double revenue, float efficiency)
    {
        Open(() =>
        {
            // The arrays are indexed by level, and boats start at level 1, so the entry at 0 only
            // fills the place.
            var boats = Design<BoatDesignDataTable>().values;
            boats[100].capacity = [0, first];
            boats[100].revenue = [0, 100];
            boats[200].capacity = [0, second];
            boats[200].revenue = [0, 1000];
            Design<FishDesignDataTable>(FrameworkDefine.DATATABLE_GROUP_GLOBAL).values[FishDefine.FirstFishId].revenue = [4];
        });
        var boat = BuildBoat();
        BuildBoat(1);
        for (var slot = 0; slot < 6; slot++)
            boat.Schedule(FishDefine.FirstFishId, slot);

        Assert.Equal(revenue, Boats.ExpectTotalBoatRevenue(2), precision: 3);
        Assert.Equal(efficiency, Boats.ExpectTotalBoatEfficiency());
    }

    [Fact]
    public void A_name_that_a_boat_bears_is_never_suggested_again_until_none_is_left()
    {
        // Leaves two names in the table, so the last one and then none can be reached in two
        // steps.
        Open(() => Design<BoatNameDesignDataTable>().values.RemoveRange(2, Design<BoatNameDesignDataTable>().values.Count - 2));
        var taken = Boats.RandomBoatName();
        Boats.SetBoatName(100, taken);

        // The name in use must come back from the save to be ruled out.
        Game.Restart();
        var other = Boats.RandomBoatName();
        Assert.NotEqual(taken, other);
        Assert.Equal(other, Boats.RandomBoatName());

        Boats.SetBoatName(200, other);
        Assert.Equal("", Boats.RandomBoatName());
    }

    [Fact]
    public void A_fish_saved_on_a_boat_that_has_no_slot_for_it_can_be_scheduled_again()
    {
        Open();
        var aboard = Cards.FishDatas.Values.First();
        var stray = Cards.FishDatas.Values.Last();
        var strayId = stray.DesignData.id;
        foreach (var fish in new[] { aboard, stray })
        {
            Cards.AddFish(fish.DesignData.id);
            Cards.GuideScheduleFish(100, fish.DesignData.id);
        }
        // Both fish were assigned to boat 100, but only this one gets a slot. The restart must
        // notice that the other has none and release it.
        BuildBoat().Schedule(aboard.DesignData.id, 0);

        Game.Restart();

        Assert.Equal(strayId, Assert.Single(Cards.UnScheduledFishDatas).DesignData.id);
    }
}
