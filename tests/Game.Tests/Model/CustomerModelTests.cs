/*
 * Checks which kinds of customer visit, how satisfaction becomes stars and how milestone rewards
 * raise the revenue bonus. Most tests open the game with small fixed milestones and follow the
 * first kind of customer from added points to claimed rewards.
 */
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Ranks;

namespace Tollbrink.Game.Tests.Model;

public sealed class CustomerModelTests : ModelTest
{
    static CustomerModel Customers => CustomerModel.Instance;
    static CustomerData First => Customers.CustomerDatas.Values.First();

    [Fact]
    public void Only_the_kinds_of_the_reached_ranks_visit()
    {
        Open();
        // Before the rank is raised there is nobody to draw: the draw gives -1 and the average is
        // 0, not a division by zero.
        Assert.Equal((-1, 0), (Customers.RandomCustomer(), Customers.AverageRevenueIncreaseRatio()));

        RankModel.Instance.UpgradeRank();
        Customers.TryUnlockCustomers();

        // Enough draws for each kind of rank 2 to turn up, and any kind from another rank would
        // show as well.
        var visitors = Enumerable.Range(0, 200).Select(_ => Customers.RandomCustomer()).Distinct();
        Assert.Equal(Customers.GetCustomerDataList(2).Select(kind => kind.DesignData.id).Order(), visitors.Order());
    }

    /// <summary>
    /// The milestones are 10, 30 and 60. With 29 points only the first is reached, with 30 the
    /// second as well, and 150 is cut to 60 for three stars.
    /// </summary>
    [Theory]
    [InlineData(29, 29, 1, CustomerRewardStatus.InValid)]
    [InlineData(30, 30, 2, CustomerRewardStatus.Valid)]
    [InlineData(150, 60, 3, CustomerRewardStatus.Valid)]
    public void Satisfaction_counts_once_claimed_and_stops_at_the_last_star(int points, int exp, int stars, CustomerRewardStatus second)
    {
        OpenWithMilestones();
        Customers.AddSatisfaction(First.DesignData.id, points);
        Assert.Equal((0, points), (First.GetStar(), Customers.GetUnClaimExpCustomerCount()));

        Customers.ClaimSatisfaction();

        Assert.Equal((exp, stars, second), (First.SaveData.exp, First.GetStar(), First.GetRewardStatus(1)));
        Assert.False(Customers.HasUnClaimExpCustomer());
    }

    [Fact]
    public void A_reward_raises_the_bonus_once_and_its_extra_claim_comes_only_after_it()
    {
        OpenWithMilestones();
        // 30 points reach milestones 0 and 1. The extra claim on 0 does nothing without the plain
        // claim, and the second claim on 1 must not add its 3 again.
        First.AddExp(30);

        First.ExtraClaimReward(0);
        First.ClaimReward(1);
        First.ExtraClaimReward(1);
        First.ClaimReward(1);

        Assert.Equal((CustomerRewardStatus.Valid, CustomerRewardStatus.ExtraClaimed), (First.GetRewardStatus(0), First.GetRewardStatus(1)));
        Assert.Equal(5 + 3, First.RevenueIncreaseRatio);
    }

    [Fact]
    public void A_save_from_before_a_milestone_was_added_keeps_its_claims_and_gains_the_new_one()
    {
        OpenWithMilestones();
        First.AddExp(60);
        // One entry for three milestones, as in an older save. The restart fills it up to three
        // with zeros, without which index 2 would not exist.
        First.SaveData.claimRewardStatus = [1];

        Game.Restart();
        First.ClaimReward(2);

        Assert.Equal([1, 0, 1], First.SaveData.claimRewardStatus);
        Assert.Equal(5 + 2 + 4, First.RevenueIncreaseRatio);
    }

    void OpenWithMilestones() => Open(() =>
    {
        // Milestones and rewards are paired by index, so both arrays need the same length. The
        // bonus is the base of 5 plus the claimed rewards: the first and third give 5 + 2 + 4 =
        // 11.
        var kind = Design<CustomerDesignDataTable>(FrameworkDefine.DATATABLE_GROUP_GLOBAL).values.Values.First();
        kind.expMilestones = [10, 30, 60];
        kind.revenueIncreaseRatio = 5;
        kind.revenueIncreaseRewards = [2, 3, 4];
    });
}
