/*
 * Checks how rewards are paid and how their icons fly to the currency counters. The balance in the
 * model and the number on a counter are separate: the counter follows only as the icons land, and
 * most tests compare the two while stepping the game. A flight is announced to the RewardTarget
 * through OnAnimationBegin and reports its amount through OnAnimationEnd. PlaceBar supplies a gem
 * counter to fly to, and FlyIn supplies groups that record their landing in _landed.
 */
using System.Globalization;
using Tollbrink.Engine.Ui;
using Tollbrink.Game.Progression.Rewards;
using Tollbrink.Game.Windows.Currencies;
using Tollbrink.Game.Windows.Rewards;

namespace Tollbrink.Game.Tests.Windows.Rewards;

public sealed class FlyInTests : CommerceTest
{
    readonly List<double> _landed = [];

    double ShownGems => double.Parse(Game.TextsOf("TestBar").Single(), CultureInfo.InvariantCulture);

    [Fact]
    public void Only_currency_and_income_are_paid_and_like_rewards_share_a_card()
    {
        var (cash, gems) = (Cash, Gems);
        var nothing = MvRewardData.Create(RewardType.Satisfaction, 5, 1);

        // Five entries make two cards: the gems add up to 10 + 5 = 15 and the income is worth 60
        // times Income. The satisfaction reward and the default entry bring neither money nor a
        // card.
        Payout.Present([GemsOf(10), nothing, MvRewardData.Income(60), default, GemsOf(5)], "");

        Assert.Equal((cash + Income * 60, gems + 15), (Cash, Gems));
        Assert.Equal(["x15", "x" + (Income * 60).UnitString(Rounding.Down)], Game.TextsOf("StandardRewardView"));
    }

    [Fact]
    public void Icons_fly_to_the_topmost_counter_which_waits_for_them_and_never_counts_backwards()
    {
        var bar = PlaceBar();
        var before = ShownGems;
        var target = bar.Owner.Require<RewardTarget>().TargetPosition;
        var shown = new List<double>();
        var nearest = float.MaxValue;

        for (var frame = 0; frame < 130; frame++)
        {
            // Three rewards of 100 start ten frames apart, so that later icons set off while
            // earlier ones are still under way.
            if (frame is 0 or 10 or 20)
                BlastRewardView.Show(RewardController.Instance.GrantReward(GemsOf(100)), target + new Vector3(2, -2, 0));
            Game.Step();
            shown.Add(ShownGems);
            // Appending the nearest distance so far carries the minimum on, and keeps Min from
            // throwing in frames without an icon.
            nearest = TestGame.Shown("rewardElement").Select(icon => Vector3.Distance(icon.Position, target)).Append(nearest).Min();
        }

        Assert.Equal(before, shown[60]);
        // The list equals its sorted self only if no frame shows less than the one before; equal
        // neighbours are fine.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal(before + 300, shown[^1]);
        Assert.InRange(nearest, 0, 0.05f);
        Assert.False(Game.IsShown("BlastRewardView"));
    }

    [Fact]
    public void The_video_buttons_count_coupons_in_the_air_only_as_they_land_on_the_counter()
    {
        static double Read(string text) => text.Length == 0 ? 0 : double.Parse(text, CultureInfo.InvariantCulture);
        Payout.Present(MvRewardData.Of(CurrencyType.AdCoupon, 10), "");

        List<(double Counter, double Marks)> shown = [];
        for (var frame = 0; frame < 240; frame++)
        {
            Game.Step();
            var marks = TestGame.Shown("AdMark").SelectMany(mark => mark.GetAllInChildren<Label>()).Select(label => Read(label.Text)).ToList();
            Assert.NotEmpty(marks);
            shown.Add((Read(Game.TextsOf("MainMenuView/AdCouponBar").Single()), marks.Max()));
        }

        Assert.Equal((0, 0), shown[30]);
        // In each frame the highest number on a video button may lag behind the counter but not
        // run ahead of it.
        Assert.All(shown, pair => Assert.InRange(pair.Marks, 0, pair.Counter));
        Assert.Equal((10, 10), shown[^1]);
    }

    [Fact]
    public void A_landing_during_a_count_finishes_it_at_once_and_counts_on_from_its_end()
    {
        var bar = PlaceBar();
        var flights = bar.Owner.Require<RewardTarget>();
        var before = ShownGems;
        Give(CurrencyType.Gem, 200);
        // Both flights are announced before the bar gets a frame to react to the 200 gems, so it
        // holds its old number until they land.
        flights.OnAnimationBegin!();
        flights.OnAnimationBegin!();

        flights.OnAnimationEnd!(100);
        Game.Step(10);
        Assert.InRange(ShownGems, before + 1, before + 99);
        // No frame runs between this landing and the check, so the unfinished count must jump to
        // 100 at once. It then goes on towards 200.
        flights.OnAnimationEnd!(100);
        Assert.Equal(before + 100, ShownGems);
        Game.Step();
        Assert.InRange(ShownGems, before + 100, before + 199);

        Game.RunFor(0.6);
        Assert.Equal(before + 200, ShownGems);
    }

    [Theory]
    [InlineData(0.5, 0)] // the first group is sent off early
    [InlineData(1.7, 0)] // it is leaving already
    [InlineData(0, 3)] // the window waits for the second
    public void Every_group_lands_once_and_the_window_closes_after_the_last(double gap, float delay)
    {
        StandardRewardView.Show(FlyIn(1));
        Game.RunFor(gap);
        StandardRewardView.Show(FlyIn(2), delay);

        Game.RunFor(0.6);
        // Without a delay the second group hurries the first, which has landed by now. With a
        // delay of 3 the window holds the first back too, and nothing has landed.
        Assert.Equal(delay == 0 ? [1] : [], _landed);
        Game.RunUntil(() => !Game.IsShown("StandardRewardView"), within: 6);

        Assert.Equal([1, 2], _landed);
    }

    [Fact]
    public void A_counter_is_not_left_waiting_by_fly_ins_that_are_cut_short()
    {
        var bar = PlaceBar();
        Payout.Claim(GemsOf(7), "", bar);
        Payout.Present(GemsOf(30), "");

        UIFramework.Instance.CloseWindow<BlastRewardView>();
        UIFramework.Instance.CloseWindow<StandardRewardView>();
        // The closed windows took their icons with them, so no landing will come. One more gem
        // makes the balance change, and the counter must catch up with all of it.
        Give(CurrencyType.Gem, 1);
        Game.RunFor(0.6);

        Assert.Equal(Gems, ShownGems);
    }

    [Fact]
    public void A_notice_can_be_clicked_between_sliding_in_and_sliding_out()
    {
        var notice = Place(ui =>
        {
            var button = ui.Button("Notice", Tone.Plain).Hidden();
            return button.Owner.Add(new NoticeUICtrl(button));
        });

        // The second round shows that the notice works again after it has slid out once.
        for (var round = 0; round < 2; round++)
        {
            notice.Show();
            Game.Click("Notice");
            notice.Hide();
            // Two frames after Hide the notice is still on its way out, so it must still count as
            // shown.
            Game.Step(2);
            Assert.True(Game.IsShown("Notice"));
            Game.RunUntil(() => !Game.IsShown("Notice"), within: 1);
        }
    }

    static MvRewardData GemsOf(double count) => MvRewardData.Of(CurrencyType.Gem, count);

    static CurrencyBarView PlaceBar() => Place(ui => ui.Element("TestBar", ui => new CurrencyBarView(ui, CurrencyType.Gem)));

    /// <summary>
    /// The count doubles as the group's mark: when group 2 lands, 2 is added to _landed.
    /// </summary>
    RewardAnimationData FlyIn(double count) => new(Icons.Gem, count, onAnimationEnd: _landed.Add);
}
