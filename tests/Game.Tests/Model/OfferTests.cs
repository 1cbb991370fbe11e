/*
 * Tests what the shop offers and what it remembers: gem and cash packs, pack chains, the gem bank,
 * gacha boxes and growth funds. The tests claim or draw through the model singletons and then ask
 * what comes next; the chain tests restart in between, so that the answer has to come from the
 * save.
 */
using Tollbrink.Game.Model.Gacha;
using Tollbrink.Game.Model.GemBank;
using Tollbrink.Game.Model.GrowthFunds;
using Tollbrink.Game.Model.Packs;

namespace Tollbrink.Game.Tests.Model;

public sealed class OfferTests : ModelTest
{
    /// <summary>
    /// Pack 2 covers 160 only with its first bonus, so once that is taken the choice moves to pack
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(160, false, 2)]
    [InlineData(160, true, 3)]
    [InlineData(10_000, false, 6)]
    public void The_gem_pack_offered_is_the_smallest_that_covers_the_need(int need, bool secondBonusTaken, int pack)
    {
        Open();
        if (secondBonusTaken)
            GemPackModel.Instance.ReceiveBonus(2);

        Assert.Equal(pack, GemPackModel.Instance.GetSuitablePackageInfo(need)?.packageId);
        // Coupon packs keep their own record under the same ids, so a gem bonus taken for 2 leaves
        // theirs untouched.
        Assert.True(AdCouponPackModel.Instance.HasFirstBonus(2));
    }

    /// <summary>
    /// A pack's cash depends on the income, so at an income of 0 even a need of 1 has no fitting
    /// pack.
    /// </summary>
    [Theory]
    [InlineData(2000, 1, 2)]
    [InlineData(20_000, 1, 3)]
    [InlineData(1, 0, null)]
    public void The_cash_pack_offered_depends_on_the_income(double need, double perSecond, int? pack)
    {
        Open();

        Assert.Equal(pack, CashPackModel.Instance.GetSuitablePackageInfo(need, perSecond)?.packageId);
    }

    /// <summary>
    /// After 15 of the 60 seconds 45 are left; a clock set back to before the claim gives 0, not a
    /// longer wait.
    /// </summary>
    [Theory]
    [InlineData(15, 45)]
    [InlineData(60, 0)]
    [InlineData(-1, 0)]
    public void Cash_for_a_video_cools_down_for_a_minute(int later, int left)
    {
        Open();
        CashPackModel.Instance.UpdateAdCashPackClaimTime();

        Clock.UtcNow = Clock.UtcNow.AddSeconds(later);

        Assert.Equal(left, CashPackModel.Instance.GetAdCashPackRemainingTime());
    }

    [Fact]
    public void Pack_chains_move_past_a_claimed_pack_and_never_back()
    {
        Open();
        var ids = NewbeePackModel.Instance.AllPacks.Select(pack => pack.id).ToList();
        var welcome = WelcomePackModel.Instance.AllPacks.Select(pack => pack.id).ToList();
        Assert.False(WelcomePackModel.Instance.CheckId(welcome[0]));

        // Claimed in reverse, because a position that simply followed the latest claim would fall
        // back from the third pack to the second.
        NewbeePackModel.Instance.ClaimReward(ids[1]);
        NewbeePackModel.Instance.ClaimReward(ids[0]);
        WelcomePackModel.Instance.ClaimReward(welcome[0]);
        Game.Restart();

        Assert.Equal(ids.Skip(2), NewbeePackModel.Instance.UnClaimedPacks.Select(pack => pack.id));
        Assert.Equal([welcome[0]], welcome.Where(WelcomePackModel.Instance.CheckId));
    }

    [Fact]
    public void A_pack_claimed_out_of_turn_leaves_the_ones_before_it_to_claim_after_a_restart()
    {
        Open();
        var ids = NewbeePackModel.Instance.AllPacks.Select(pack => pack.id).ToList();
        var welcome = WelcomePackModel.Instance.AllPacks.Select(pack => pack.id).ToList();

        NewbeePackModel.Instance.ClaimReward(ids[2]);
        WelcomePackModel.Instance.ClaimReward(welcome[1]);
        Game.Restart();
        Assert.Equal([ids[0], ids[1], .. ids.Skip(3)], NewbeePackModel.Instance.UnClaimedPacks.Select(pack => pack.id));
        Assert.Equal(ids[0], NewbeePackModel.Instance.GetCurrentPack()?.id);
        Assert.Equal([welcome[1]], welcome.Where(WelcomePackModel.Instance.CheckId));

        NewbeePackModel.Instance.ClaimReward(ids[1]);
        NewbeePackModel.Instance.ClaimReward(ids[0]);
        WelcomePackModel.Instance.ClaimReward(welcome[0]);
        Game.Restart();

        Assert.Equal(ids.Skip(3), NewbeePackModel.Instance.UnClaimedPacks.Select(pack => pack.id));
        // With the first two claimed as well, the chain steps over the third, claimed earlier, to
        // the fourth.
        Assert.Equal(ids[3], NewbeePackModel.Instance.GetCurrentPack()?.id);
        Assert.Equal(welcome.Take(2), welcome.Where(WelcomePackModel.Instance.CheckId));
    }

    [Fact]
    public void The_gem_bank_fills_to_its_limit_and_is_free_only_once()
    {
        Open();
        var bank = GemBankModel.Instance;
        var gains = Record((GemBankChangeEventArgs e) => e.AddNumber);

        foreach (var gems in new[] { 24, 5, 1 })
            bank.GainGem(gems);
        // 24 + 5 stops at the limit of 25, and the last gem finds the bank full, which is why its
        // event carries 0.
        Assert.Equal((25, true, true), (bank.CurGem(), bank.IsTarget(), bank.IsFree()));

        bank.ClaimGem();
        bank.GainGem(99);
        Game.Step();
        Assert.Equal((99, false, false), (bank.CurGem(), bank.IsTarget(), bank.IsFree()));
        Assert.Equal([24, 5, 0, 99], gains);
    }

    [Fact]
    public void A_gacha_box_gives_its_guaranteed_tier_every_so_many_draws()
    {
        Open(() => Design<GachaDesignDataTable>(FrameworkDefine.DATATABLE_GROUP_GLOBAL).Values[1] =
            new() { id = 1, fallbackCount = 3, fallbackTier = 2 });

        // Draws 3 and 6 give the guaranteed tier 2; the 0 of the others means that the guarantee
        // did not apply.
        Assert.Equal([0, 0, 2, 0, 0, 2], Enumerable.Range(0, 6).Select(_ => GachaModel.Instance.RecordGacha(1)).ToList());
    }

    [Fact]
    public void A_fund_points_at_its_first_open_reward_and_paying_opens_the_steps_already_passed()
    {
        Open();
        var funds = GrowthFundModel.Instance;
        var fund = funds.GetGrowthFundData(GrowthFundType.Room);
        fund.DesignData.requires = [10, 20, 40];
        // The answer is the index of the last requirement reached, or 0 when none is: 25 passes 10
        // and 20 but not 40, so it gives 1.
        Assert.Equal([0, 0, 1, 2], new[] { 5, 10, 25, 50 }.Select(fund.GetNearestUnActived));

        funds.SetClaim(GrowthFundType.Room, 0, free: true);
        Assert.Equal(1, fund.GetNearestUnClaimed(25));
        funds.SetClaim(GrowthFundType.Room, 1, free: true);
        // -1 means nothing is open: 25 reaches steps 0 and 1, and both free rewards are taken.
        // Paying opens the paid rewards of these same steps, so the answer returns to 0.
        Assert.Equal(-1, fund.GetNearestUnClaimed(25));
        funds.SetPaid(GrowthFundType.Room);
        Assert.Equal(0, fund.GetNearestUnClaimed(25));
    }
}
