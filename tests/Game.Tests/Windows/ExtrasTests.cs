/*
 * Tests the daily calendar, daily tasks and gem bank, along with the rule that unlocks features by
 * main level. `TestGame.WithExtras` supplies a game that has these features, whereas a plain
 * deserted one shows how the interface copes without them. Waiting is done in two ways: `RunFor`
 * lets windows and toasts play out, and advancing the host's clock moves on to another day.
 */
using Tollbrink.Game.Model.DailyRewards;
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.GemBank;
using Tollbrink.Game.Model.MainLevels;
using Tollbrink.Game.Progression.Dailies;
using Tollbrink.Game.Progression.Features;

namespace Tollbrink.Game.Tests.Windows;

/// <summary>The features that the shipped map leaves out.</summary>
public sealed class ExtrasTests
{
    [Fact]
    public void Their_buttons_stay_hidden_on_a_map_without_their_models()
    {
        using var game = TestGame.Deserted(1);

        // Unlocking alone must not bring up a button, since there is no model behind it to open.
        game.Unlock(FeatureType.DailyReward);
        game.Unlock(FeatureType.GemBank);
        game.RunFor(2);

        Assert.DoesNotContain(["DailyRewardBtn", "GemBankBtn"], game.IsShown);
    }

    /// <summary>
    /// The gem bank's threshold is level 2, and higher levels keep it unlocked. The shop serves as
    /// a counter-check: it stays locked at these levels.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void A_map_rule_unlocks_its_feature_from_that_main_level_on(int level, bool isUnlocked)
    {
        using var game = TestGame.With(
            scene =>
            {
                scene.AddModel<FeatureModel>();
                scene.AddModel<MainLevelModel>().SetLevel(level);
            },
            scene => scene.AddController<FeatureController>());

        Assert.Equal(isUnlocked, FeatureModel.Instance.IsUnlocked(FeatureType.GemBank));
        Assert.False(FeatureModel.Instance.IsUnlocked(FeatureType.Shop));
    }

    [Fact]
    public void The_calendar_pops_up_once_pays_once_a_day_and_keeps_its_last_week_up()
    {
        using var game = TestGame.WithExtras(2);
        game.Unlock(FeatureType.DailyReward);
        // Taken before the claim, so `Gained` lists only what came in since then.
        var holdings = new Holdings();

        game.DoubleClick("Receive_Btn");
        Assert.Equal("Cash +600", holdings.Gained);
        game.Click("DailyRewardView/CloseBtn");
        // Another unlock gives the calendar an occasion to pop up again, which it must not take
        // once it has been shown.
        game.Unlock(FeatureType.GemBank);
        game.RunFor(1.5);
        Assert.DoesNotContain(["DailyRewardView", "DailyRewardBtn/Badge"], game.IsShown);

        // Day 1 was claimed in the window; the other six are claimed directly on the model, one
        // day apart.
        for (var day = 2; day <= 7; day++)
        {
            game.Host.Clock.Advance(TimeUtil.OneDaySecond);
            DailyRewardModel.Instance.ClaimReward();
        }

        // On the eighth day the finished week is still shown, with nothing more to receive.
        game.Host.Clock.Advance(TimeUtil.OneDaySecond);
        game.Click("DailyRewardBtn");
        Assert.Contains("Day 7", game.TextsOf("DailyRewardView"));
        Assert.False(game.IsShown("Receive_Btn"));
    }

    [Fact]
    public void A_daily_task_pays_only_when_done_once_and_once_more_for_a_video()
    {
        const int EarnCash = 4;
        using var game = TestGame.WithExtras(2);
        var (tasks, gems) = (DailyTaskController.Instance, Gems);

        // Neither way of claiming may pay before the task is done, not even the video.
        tasks.ClaimTaskByAd(EarnCash);
        tasks.ClaimTaskReward(EarnCash);
        Assert.Equal(gems, Gems);

        // Meets the goal of the task; the steps after it let the game take note.
        TestGame.GiveCash(10_000);
        game.Step(2);
        // Both claims are tried twice, yet the four calls bring 10 gems in all.
        for (var i = 0; i < 2; i++)
        {
            tasks.ClaimTaskByAd(EarnCash);
            tasks.ClaimTaskReward(EarnCash);
        }

        Assert.Equal(gems + 10, Gems);
    }

    [Fact]
    public void The_gem_bank_counts_a_gain_after_its_toast_and_sells_its_gems_from_the_target_on()
    {
        using var game = TestGame.WithExtras(2);
        var (bank, gems) = (GemBankModel.Instance, Gems);
        game.Unlock(FeatureType.GemBank);

        bank.GainGem(19);
        game.RunFor(2);
        // While the toast is up the counter still shows the old number, and only afterwards does
        // it take in the 19.
        Assert.Equal(["0", "+19"], game.TextsOf("GemBankMenu"));
        game.RunFor(1);
        Assert.Equal(["19"], game.TextsOf("GemBankMenu"));

        game.Click("GemBankBtn");
        // With 19 gems neither button shows; the twentieth brings the free claim.
        Assert.Equal((false, false), Buttons());
        bank.GainGem(1);
        Assert.Equal((true, false), Buttons());
        bank.ClaimGem();
        // After the free claim the bank offers its gems for sale instead.
        bank.GainGem(110);
        Assert.Equal((false, true), Buttons());

        game.Click("GemBankView/BuyBtn");
        game.Click("StoreBuyBtn");
        game.RunFor(1);
        // The 110 are counted from before the free claim, and buying empties the bank.
        Assert.Equal((gems + 110, 0), (Gems, bank.CurGem()));

        (bool Free, bool Buy) Buttons()
        {
            // The window needs a few frames to follow a change in the bank before its buttons can
            // be read.
            game.Step(2);
            return (game.IsShown("GemBankView/ClaimBtn"), game.IsShown("GemBankView/BuyBtn"));
        }
    }
}
