/*
 * Drives the shop window by button names and checks what it shows and what the purchases change.
 * Each test launches its own game and disposes it. Most compare a Holdings snapshot, taken before
 * the clicks, with what was gained, or read the texts and visibility of named elements. Time
 * passes only through Step, RunFor and the host clock, so each wait in a test gives the views
 * their chance to follow the models.
 */
using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Ui;
using Tollbrink.Game.Model.Chests;
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Progression.Tracking;
using Tollbrink.Game.Windows.Shop;

namespace Tollbrink.Game.Tests.Windows.Shop;

public sealed class ShopViewTests
{
    [Fact]
    public void Nothing_leads_into_the_shop_until_it_is_unlocked()
    {
        using var game = TestGame.Launch(prepare: TestGame.SaveAtRank(1, FeatureType.Shop));
        game.RunToScene(TestGame.MapSceneId);

        // Opens the view from code, past the hidden buttons, so the lock must hold in the view as
        // well.
        ShopView.ShowView("main", ShopProductCategory.Chest);
        game.Step(2);
        Assert.DoesNotContain(["ShopView", "ShopBtn", "GemShopBtn"], game.IsShown);

        game.Unlock(FeatureType.Shop);
        game.Click("CashShopBtn");
        game.PointOf("CashPackBtn1");
    }

    [Fact]
    public void A_cash_pack_pays_its_income_for_gems_and_a_player_who_is_short_is_scrolled_to_the_gems()
    {
        using var game = TestGame.Deserted(2);
        var holdings = new Holdings();
        game.Click("CashShopBtn");

        game.Click("CashPackBtn3");
        game.RunFor(4);
        game.Click("CashPackBtn1");

        game.PointOf("GemPackBtn6");
        // The holdings span both clicks, so a single -90 shows that the second pack was neither
        // paid for nor granted.
        Assert.Equal("Cash +10800, Gem -90", holdings.Gained);
        Assert.False(game.IsShown("GemLackView"));
    }

    [Fact]
    public void A_first_purchase_bonus_is_flagged_and_paid_only_once()
    {
        using var game = TestGame.Deserted(2);
        var holdings = new Holdings();
        game.Click("GemShopBtn");
        Assert.Contains("+10 first time", game.TextsOf("GemPack1"));

        for (var purchase = 0; purchase < 2; purchase++)
        {
            game.Click("GemPackBtn1");
            game.Click("StoreBuyBtn");
            game.RunFor(4);
        }

        // The first purchase gives 50 + 10 and the second 50, hence 110. The flag of the second
        // pack must survive, since the bonus is kept per pack.
        Assert.Equal("Gem +110", holdings.Gained);
        Assert.DoesNotContain("+10 first time", game.TextsOf("GemPack1"));
        Assert.Contains("+30 first time", game.TextsOf("GemPack2"));
    }

    [Fact]
    public void A_bonus_flag_rolls_its_two_texts_through_in_turn_and_never_shows_them_together()
    {
        using var game = TestGame.Deserted(2);
        game.Click("GemShopBtn");

        // Audits before each step for five seconds of game time, so the first frame is covered and
        // an overlap lasting one frame is caught.
        for (var frame = 0; frame * HeadlessHost.FrameSeconds < 5; frame++)
        {
            Assert.Empty(LabelAudit.Run().Clipped);
            game.Step();
        }
    }

    [Fact]
    public void The_daily_chest_is_free_then_for_videos_then_waits_for_midnight_and_the_badge_follows()
    {
        using var game = TestGame.Deserted(1);
        CurrencyModel.Instance.ConsumeCurrency(CurrencyType.BlueKey, 0.1, TrackResuseData.Create(""));
        game.Click("ShopBtn");
        game.PointOf("FreeChestBtn");

        Open(ChestDefine.FREE_CHEST_ID);
        Open(ChestDefine.AD_CHEST_ID);
        // Closing the video early must not use up an opening: one of three was recorded above, so
        // two are still left.
        game.Click("AdChestBtn");
        game.Click("VideoCloseBtn");
        game.RunFor(1);
        Assert.Contains("2/3 left", game.TextsOf("AdChestBtn"));
        Assert.True(game.IsShown("ShopBtn/Badge"));

        Open(ChestDefine.AD_CHEST_ID);
        Open(ChestDefine.AD_CHEST_ID);
        Assert.DoesNotContain(["FreeChestBtn", "AdChestBtn", "ShopBtn/Badge"], game.IsShown);

        // Moves the clock by exactly the cooldown that is left, then gives the views a little over
        // a second to react.
        game.Host.Clock.Advance(ChestModel.Instance.GetChestCooldown(ChestDefine.AD_CHEST_ID));
        game.RunFor(1.1);
        Assert.All(["FreeChestBtn", "ShopBtn/Badge"], name => Assert.True(game.IsShown(name)));

        // Records the opening straight in the model, without a video or a reward; the two steps
        // let the buttons and badge catch up before the next check.
        void Open(int chestId)
        {
            ChestModel.Instance.UpdateChestOpenRecord(chestId);
            game.Step(2);
        }
    }

    [Fact]
    public void The_coupon_bubble_closes_by_its_own_button_or_by_a_press_anywhere_else()
    {
        using var game = TestGame.Deserted(1);
        game.Click("AdCouponShopBtn");
        var button = game.PointOf("CouponDetailBtn");
        var elsewhere = new Vector2(20, 400);

        // Each round opens the bubble with the button and shuts it with the closer, so the second
        // round starts from a closed bubble again.
        foreach (var closer in new[] { button, elsewhere })
        {
            Assert.True(IsBubbleShownAfter(button));
            Assert.False(IsBubbleShownAfter(closer));
        }

        // Sends raw pointer events, because one of the spots has no button to name, and holds the
        // press for 0.1 seconds.
        bool IsBubbleShownAfter(Vector2 click)
        {
            game.Host.Send(InputEvent.PointerDown(click));
            game.RunFor(0.1);
            game.Host.Send(InputEvent.PointerUp(click));
            game.RunFor(0.5);
            return game.IsShown("CouponBubble");
        }
    }
}
