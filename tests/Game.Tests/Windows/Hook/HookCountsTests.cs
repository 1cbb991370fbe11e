/*
 * Checks the numbers and advice the fishing window shows against the bait and videos the player
 * really has. Two tests start at the jetty that HookFishingTests.AtTheJetty sets up, then change
 * the state through buttons or directly through HookModel and Purse, and read the texts back from
 * the scene. The last one builds a smaller scene by hand to cast where no fish can be hooked.
 */
using Tollbrink.Engine.Ui;
using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Progression.Ads;
using Tollbrink.Game.Progression.Rewards;
using Tollbrink.Game.Windows.Currencies;
using Tollbrink.Game.Windows.Hook;
using Tollbrink.Game.World.Scenes;

namespace Tollbrink.Game.Tests.Windows.Hook;

public sealed class HookCountsTests
{
    // The cast asks what it takes, as every button that spends; the bar at the top counts the bait held and takes the bait that flies in.
    [Fact]
    public void The_cast_shows_its_price_the_bar_the_bait_held_and_the_bucket_the_videos_left()
    {
        using var game = HookFishingTests.AtTheJetty();
        (string Price, string Bait, string Videos) Shown() =>
            (game.TextsOf("CastBtn")[^1], game.TextsOf("StageBaitBar").Single(), game.TextsOf("VideosLeft").Single());
        var videos = $"{HookDefine.AD_COUNT_PER_DAY}/{HookDefine.AD_COUNT_PER_DAY}";
        Assert.Equal(("1", $"{HookDefine.FREE_BAIT_COUNT}", videos), Shown());

        game.Click("CastBtn");
        game.RunUntil(() => game.IsShown("CastBtn"), within: 6);
        Assert.Equal(("1", $"{HookDefine.FREE_BAIT_COUNT - 1}", videos), Shown());

        game.Click("HookAdBtn");
        game.RunUntil(() => HookModel.Instance.GetRemainAdCount() == HookDefine.AD_COUNT_PER_DAY - 1);
        // The model counts the video before the bait has flown to the bar, so the shown total is
        // read only after four more seconds.
        game.RunFor(4);
        Assert.Equal(
            ("1", $"{HookDefine.FREE_BAIT_COUNT - 1 + HookDefine.AD_BAIT_COUNT}", $"{HookDefine.AD_COUNT_PER_DAY - 1}/{HookDefine.AD_COUNT_PER_DAY}"),
            Shown());
    }

    [Theory]
    [InlineData(HookDefine.AD_COUNT_PER_DAY, "Stock up, or watch a video for free bait.")]
    [InlineData(0, "Stock up, or wait for tomorrow's free bait.")]
    public void Out_of_bait_the_advice_names_the_videos_while_any_are_left(int videosLeft, string advice)
    {
        using var game = HookFishingTests.AtTheJetty();
        // Uses up videos until videosLeft remain: with 0 the loop claims the whole day's count,
        // with the full count it claims none.
        for (var video = videosLeft; video < HookDefine.AD_COUNT_PER_DAY; video++)
            HookModel.Instance.ClaimAdBait();
        // Spends whatever is held, including bait the claims above have just paid, so both cases
        // reach zero.
        Purse.Spend(CurrencyType.Bait, CurrencyModelQuery.GetNumber(CurrencyType.Bait), "test");
        game.Step();
        Assert.Equal(("0", false), (game.TextsOf("StageBaitBar").Single(), IsPricePlain()));

        game.Click("CastBtn");

        Assert.Contains(advice, game.TextsOf("HookBaitLackView"));

        // The price pales while the player is short, as on every button that spends.
        static bool IsPricePlain() => TestGame.Shown("CastBtn").Single().GetAllInChildren<Label>()[^1].Color == Color.White;
    }

    [Fact]
    public void No_bait_is_spent_while_nothing_can_bite()
    {
        using var game = TestGame.With(MapModels.AddTo, scene =>
        {
            scene.AddController<AdController>();
            scene.AddController<RewardController>();
        });
        Give(CurrencyType.Bait, 2);
        // Read after the gift, so the comparison below covers the whole stock and not just the two
        // given.
        var bait = Held(CurrencyType.Bait);
        HookView.ShowView();

        game.Click("FishingTab");
        game.Click("CastBtn");

        Assert.Equal(bait, Held(CurrencyType.Bait));
        Assert.False(game.IsShown("Mask"));
    }
}
