/*
 * Follows the guests from the map to the album: collecting their reviews, claiming star rewards,
 * reading their bonus and meeting their wishes. Each test starts its own deserted resort, puts a
 * guest into the needed state through `CustomerModel` and then works through the windows by
 * clicks. The results are read both from the texts and badges on show and from the guest's data,
 * so window and model have to agree.
 */
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Rooms;
using static Tollbrink.Game.Tests.World.Resort;

namespace Tollbrink.Game.Tests.Windows.Customers;

public class CustomerWindowTests
{
    /// <summary>
    /// Looked up anew at each use, so after a `Reopen` it yields the guest from the model then in
    /// place.
    /// </summary>
    static CustomerData Tripper => CustomerModel.Instance.CustomerDatas[1];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reviews_are_collected_once_at_the_board_however_its_window_closes(bool byButton)
    {
        using var game = TestGame.Deserted(1);
        game.ClickOnMap("Customer_Satisfy_Board");
        // With no reviews waiting, a click on the board opens nothing.
        Assert.False(game.IsShown("CustomerExpClaimView"));
        CustomerModel.Instance.AddSatisfaction(1, 3);
        CustomerModel.Instance.AddSatisfaction(2, 4);

        // The window tells the sum over the guests, 3 + 4 = 7, while each guest is credited only
        // with their own share.
        game.ClickOnMap("Customer_Satisfy_Board");
        Assert.Contains("Your guests left glowing reviews, 7 in all!", game.TextsOf("CustomerExpClaimView"));
        if (byButton)
            game.DoubleClick("ConfirmBtn");
        else
            game.PressEscape();

        // Escape has to collect just as the button does, and a double click must not credit the 3
        // twice.
        Assert.Equal((3, false), (Tripper.SaveData.exp, CustomerModel.Instance.HasUnClaimExpCustomer()));
    }

    [Fact]
    public void A_star_pays_its_gems_once_and_once_more_for_a_video()
    {
        using var game = TestGame.Deserted(1);
        // Exactly the first milestone is reached, so only the first star has a reward to claim.
        Tripper.Satisfy(Tripper.DesignData.expMilestones[0]);
        // With two coupons in hand, a video claim that ran twice would show as none left instead
        // of one.
        Give(CurrencyType.AdCoupon, 2);
        var (gems, reward) = (Gems, Tripper.DesignData.gemRewards[0]);
        game.Click("CustomerBtn");
        // A click on this guest's card opens no detail page, unlike the one on card 1.
        game.Click("CustomerCard8");
        Assert.False(game.IsShown("CustomerDetailView"));
        game.Click("CustomerCard1");

        // The second star is not reached yet, so this click must pay nothing; the sum below counts
        // the first reward alone.
        game.Click("Reward2ClaimBtn");
        game.DoubleClick("Reward1ClaimBtn");
        Assert.Equal(gems + reward, Gems);
        // The badge outlasts the plain claim because the reward for a video is still open, and
        // goes with that second claim.
        Assert.True(game.IsShown("CustomerCard1/Badge"));
        game.RunFor(0.6);
        game.DoubleClick("Reward1AdClaimBtn");
        Assert.False(game.IsShown("CustomerCard1/Badge"));
        // Reopening shows that both claims were saved and not merely held in memory.
        game.Reopen();

        Assert.Equal((gems + 2 * reward, 1.0), (Gems, Held(CurrencyType.AdCoupon)));
        Assert.Equal(Tripper.DesignData.revenueIncreaseRewards[0], Tripper.RevenueIncreaseRatio);
    }

    [Fact]
    public void The_album_and_the_guest_say_what_the_guest_pays_and_each_star_what_its_claim_adds()
    {
        using var game = TestGame.Deserted(2);
        var salt = CustomerModel.Instance.CustomerDatas[3];
        salt.Satisfy(salt.DesignData.expMilestones[1]);
        // Keeps just the texts that begin with a plus sign, which leaves out captions and numbers
        // of other kinds.
        string[] Gains(string path) => [.. game.TextsOf(path).Where(text => text.StartsWith('+'))];
        string Paying(string path) => Gains(path)[0];
        game.Click("CustomerBtn");
        // Read before the claim, so that the test can show that a lit star adds nothing until its
        // reward is taken.
        var before = Paying("CustomerCard3/Bonus");

        game.Click("CustomerCard3");
        Assert.Equal(before, Paying("CustomerDetailView/Bonus"));
        game.DoubleClick("Reward1ClaimBtn");
        game.RunFor(0.5);
        var now = Paying("CustomerDetailView/Bonus");
        var stars = Enumerable.Range(1, 3).Select(star => Gains($"Reward{star}")).ToArray();
        game.PressEscape();

        // Two stars lit and the second one's reward still to claim: the guest pays what the first brought, and the stars
        // still to claim tell what each adds.
        Assert.Equal($"+{salt.RevenueIncreaseRatio}%", now);
        Assert.NotEqual(now, before);
        // The claimed star no longer shows a gain, hence the empty first list.
        Assert.Equal([[], [$"+{salt.DesignData.revenueIncreaseRewards[1]}%"], [$"+{salt.DesignData.revenueIncreaseRewards[2]}%"]], stars);
        Assert.Equal(now, Paying("CustomerCard3/Bonus"));
    }

    [Fact]
    public void A_guest_cheers_up_with_the_upgrade_that_meets_their_wish()
    {
        using var game = TestGame.Deserted(1);
        // The wish is set one above what the beach offers now, so the guest starts out unhappy and
        // a single upgrade is enough to please them.
        var wish = Tripper.DesignData.restNeed = RoomModel.Instance.RoomDatas[Beach].Property.restRating + 1;
        game.ClickOnMap($"Trigger_{Beach}");
        Assert.True(game.IsShown("CustomerTab/Badge"));

        game.Click("CustomerTab");
        game.Click("CustomerRating1");
        Assert.Equal(["Wishes", $"{wish}"], game.TextsOf("RatingBubble"));
        Assert.True(game.IsShown("CustomerRating1/Dislike"));
        game.Click("UnitTab");
        game.Click("UnitCashUpgradeBtn");
        game.Click("CustomerTab");

        // A wish that is met also takes its bubble away.
        Assert.Equal((true, false), (game.IsShown("CustomerRating1/Like"), game.IsShown("RatingBubble")));
    }
}
