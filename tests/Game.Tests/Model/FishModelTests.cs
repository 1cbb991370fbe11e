/*
 * Checks drawing fish cards and raising their stars, with weights and design figures set by the
 * tests so that the outcomes are exact. Both tests rest on one rule: the first card of a fish
 * unlocks it, and later ones are stored as copies that pay for stars.
 */
using Tollbrink.Game.Model.Fish;

namespace Tollbrink.Game.Tests.Model;

public sealed class FishModelTests : ModelTest
{
    [Theory]
    [InlineData(1, 0, 0, FishDefine.Tier.Blue)]
    [InlineData(0, 1, 0, FishDefine.Tier.Purple)]
    [InlineData(0, 0, 1, FishDefine.Tier.Orange)]
    public void The_first_draw_is_fixed_and_the_rest_follow_the_weights(int blue, int purple, int orange, FishDefine.Tier tier)
    {
        Open();

        // ToList runs the sixty draws once; a lazy query would draw again at each assertion.
        var draws = Enumerable.Range(0, 60).Select(_ => Cards.RandomFish([blue, purple, orange])).ToList();

        Assert.Equal((FishDefine.FirstFishId, true), (draws[0].FishData.DesignData.id, draws[0].IsNew));
        Assert.All(draws.Skip(1), draw => Assert.Equal(tier, draw.FishData.DesignData.tier));
        Assert.Equal(draws.Count(draw => draw.IsNew), Cards.GetFishCount());
        Assert.Equal(draws.Count(draw => !draw.IsNew), Cards.FishDatas.Values.Sum(fish => fish.SaveData.count));
    }

    [Fact]
    public void Stars_cost_copies_and_move_a_fish_up_the_lists()
    {
        Open();
        var common = Cards.FishDatas.Values.First(fish => fish.DesignData.tier == FishDefine.Tier.Blue);
        var rare = Cards.FishDatas.Values.First(fish => fish.DesignData.tier == FishDefine.Tier.Orange);
        common.DesignData.starupCost = [2, 5];
        common.DesignData.revenue = [1, 9, 20];
        rare.DesignData.revenue = [5];
        Cards.AddFish(rare.DesignData.id);
        // One card unlocks the fish and four are copies. The first star takes 2, and the 2 left
        // fall short of the 5 for the second.
        for (var cards = 0; cards < 5; cards++)
            Cards.AddFish(common.DesignData.id);
        Assert.Equal([common, rare], Cards.GetUnlockFishDatas());
        Assert.Equal([rare, common], Cards.UnScheduledFishDatas);

        Cards.StarupFish(common.DesignData.id);
        Cards.StarupFish(common.DesignData.id);

        Assert.Equal((1, 2), (common.SaveData.star, common.SaveData.count));
        // At star 1 the common fish earns 9 against 5, so it passes the rare one and both orders
        // turn round.
        Assert.Equal([rare, common], Cards.GetUnlockFishDatas());
        Assert.Equal([common, rare], Cards.UnScheduledFishDatas);
    }
}
