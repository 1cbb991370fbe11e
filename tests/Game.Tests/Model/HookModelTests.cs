/*
 * Tests fishing with the hook: which fish bite, how the rod and the fish level up and when bait
 * returns. Design figures are overwritten after Open where a test needs exact ones; events are
 * recorded and arrive at Game.Step.
 */
using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Game.Tests.Model;

public sealed class HookModelTests : ModelTest
{
    static HookModel Hook => HookModel.Instance;

    [Fact]
    public void Only_the_fish_of_unlocked_rooms_bite_at_the_weights_of_the_rod()
    {
        Open();
        Hook.RodData.DesignData.minFishWeight = 3;
        Hook.RodData.DesignData.maxFishWeight = 8;
        var catches = Record((HookFishEventArgs e) => (Fish: Hook.GetFishData(e.FishId), e.Weight));

        // No room is unlocked yet, so this cast catches nothing and 80 catches are expected, not
        // 81.
        Hook.HookFish();
        Hook.UnlockFishRoom(RoomType.Rest);
        for (var cast = 0; cast < 80; cast++)
            Hook.HookFish();
        Game.Step();

        Assert.Equal(80, catches.Count);
        Assert.All(catches, caught => Assert.Equal(RoomType.Rest, caught.Fish.DesignData.roomType));
        // The upper weight is exclusive: limits of 3 and 8 give 3 up to 7.
        Assert.Equal([3, 4, 5, 6, 7], catches.Select(caught => caught.Weight).Distinct().Order());
        Assert.Equal(catches.Sum(caught => caught.Weight), Hook.GetTotalWeight());
        Assert.All(Hook.FishDatas.Values, fish => Assert.Equal(fish.SaveData.weight > 0, fish.GetRevenueBuff().Value > 0));
    }

    [Fact]
    public void A_rod_that_is_ready_gains_nothing_until_it_is_upgraded()
    {
        Open();
        var rod = Hook.RodData;
        rod.DesignData.upgradeExp = 4;
        var nextWeight = rod.GetNextWeight();
        Hook.UnlockFishRoom(RoomType.Rest);

        for (var cast = 0; cast < 6; cast++)
            Hook.HookFish();
        Assert.True(rod.CanUpgrade());
        Hook.UpgradeRod();

        // Experience gained beyond the 4 needed would show here as a remainder instead of 0.
        Assert.Equal((2, 0, nextWeight), (rod.SaveData.level, rod.SaveData.exp, rod.DesignData.maxFishWeight));
    }

    [Fact]
    public void A_fish_levels_to_its_cap_and_changes_its_picture_every_tenth_level()
    {
        Open();
        var fish = Hook.FishDatas.Values.First();
        // Twenty steps that cost nothing: the fish climbs from level 1 to 20, so 19 of the 25
        // calls raise an event.
        fish.DesignData.upgradeExp = new int[20];
        fish.DesignData.icons = ["fry", "grown", "giant"];
        var milestones = Record((HookFishUpgradeEventArgs e) => e.IsMilestone ? $"{fish.SaveData.level} {fish.GetIcon()}" : null);

        for (var i = 0; i < 25; i++)
        {
            Hook.UpgradeFish(fish.DesignData.id);
            // Stepping after each upgrade delivers the event while the fish is still at the level
            // it announces.
            Game.Step();
        }

        Assert.Equal(19, milestones.Count);
        Assert.Equal(["10 grown", "20 giant"], milestones.OfType<string>());
    }

    /// <summary>
    /// Exactly 86400 seconds is not enough, and a clock set back to before the refresh counts as
    /// due.
    /// </summary>
    [Theory]
    [InlineData(86_400, false)]
    [InlineData(86_401, true)]
    [InlineData(-1, true)]
    public void Bait_comes_back_a_full_day_after_its_refresh(int seconds, bool due)
    {
        Open();
        Hook.RefreshAdCount();

        Clock.UtcNow = Clock.UtcNow.AddSeconds(seconds);

        Assert.Equal(due, Hook.IsTimeRefreshed());
    }
}
