/*
 * Plays chests through from the shop to the card, and checks keys, gems and cards at each stage,
 * also when an absence or a crash comes in between. Hold sets a balance to an exact figure, and
 * AwaitCard runs the game until the reward window offers its confirm button. Each test starts from
 * a fresh game at rank 1 and compares Cards with its value before the opening.
 */
using Tollbrink.Game.Model.Chests;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Progression.Chests;
using Tollbrink.Game.Progression.Tracking;
using Tollbrink.Game.Windows.Notices;

namespace Tollbrink.Game.Tests.Windows.Chests;

public sealed class ChestTests : IDisposable
{
    const string Collect = "ChestRewardView/ConfirmBtn";

    readonly TestGame _game = TestGame.AtRank(1);

    /// <summary>
    /// An unlocked fish counts one more than its count, so a card that unlocks a kind and one that
    /// adds to a known kind both raise the sum by 1.
    /// </summary>
    static int Cards => FishModel.Instance.FishDatas.Values.Sum(fish => fish.SaveData.count + (fish.SaveData.unlock ? 1 : 0));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_absence_that_closes_the_chest_as_it_is_about_to_burst_keeps_the_card()
    {
        var cards = Cards;
        _game.Click("ShopBtn");
        _game.Click("ChestBuyBtn2001");
        _game.RunFor(1.4);

        _game.Host.PauseFor(3600);
        // One long step takes the place of many short ones, so the return from the absence and the
        // next 0.3 s of the chest fall together. The offline window then has to be answered before
        // the cards are counted.
        _game.Host.Step(secondsEach: 0.3);
        _game.Click("OfflineView/ClaimBtn");

        Assert.Equal(cards + 1, Cards);
    }

    [Fact]
    public void A_chest_lists_the_odds_of_every_kind_of_card_and_of_one_it_never_gives_as_none()
    {
        _game.Click("ShopBtn");
        _game.Click("ChestDetailBtn2002");

        // The list follows the order of RatedTiers; the kind this chest never gives still has a
        // line, and the three add up to 100.
        Assert.Equal(["0.00%", "75.00%", "25.00%"], ChestDefine.RatedTiers.Select(tier => _game.TextsOf($"ChestConfirmView/Odds{tier}").Single()));
    }

    [Theory]
    [InlineData(2001, CurrencyType.BlueKey, 15)]
    [InlineData(2002, CurrencyType.PurpleKey, 25)]
    [InlineData(2003, CurrencyType.OrangeKey, 40)]
    public void A_chest_takes_its_key_first_and_then_gems_and_gives_one_card_for_each(int chestId, CurrencyType key, int price)
    {
        Hold(key, 1);
        // Enough for two openings and 3 over. At a price of 15 that is 33: the key pays first and
        // leaves 33, then gems fall to 18 and to 3, and the fourth try finds too few.
        Hold(CurrencyType.Gem, 2 * price + 3);
        var cards = Cards;

        _game.Click("ShopBtn");
        _game.DoubleClick($"ChestBuyBtn{chestId}");
        AwaitCard();
        Assert.Equal((0, 2 * price + 3, cards + 1), (Held(key), Gems, Cards));

        // The second opening starts from the reward window and the third from the shop, so both
        // ways are checked for taking gems once at a double click.
        _game.DoubleClick("ChestRewardView/BuyBtn");
        AwaitCard();
        Assert.Equal((price + 3, cards + 2), (Gems, Cards));

        _game.Click(Collect);
        _game.DoubleClick($"ChestBuyBtn{chestId}");
        AwaitCard();
        Assert.Equal((3, cards + 3), (Gems, Cards));

        _game.Click("ChestRewardView/BuyBtn");
        Assert.True(_game.IsShown("GemLackView"));
        // A refused opening takes neither gems nor gives a card.
        Assert.Equal((3, cards + 3), (Gems, Cards));
    }

    // The button's figure is what an opening takes; the keys held are counted on its badge, down to the last.
    [Fact]
    public void A_key_chest_in_the_shop_asks_one_key_and_counts_the_keys_held_on_its_badge()
    {
        Hold(CurrencyType.BlueKey, 2);
        _game.Click("ShopBtn");
        Assert.Equal(["1", "2"], _game.TextsOf("ChestBuyBtn2001"));

        // After the first opening one key is left on the badge; after the second the badge is gone
        // and the button turns to the gem price of 15.
        foreach (var shown in (string[][])[["1", "1"], ["15"]])
        {
            _game.Click("ChestBuyBtn2001");
            AwaitCard();
            _game.Click(Collect);
            // The shop's figures are read once the reward window has gone.
            _game.RunUntil(() => !_game.IsShown("ChestRewardView"));
            Assert.Equal(shown, _game.TextsOf("ChestBuyBtn2001"));
        }
        Assert.Equal(0, Held(CurrencyType.BlueKey));
    }

    [Fact]
    public void A_crash_during_the_free_chest_keeps_its_card_and_does_not_offer_it_again()
    {
        var cards = Cards;
        _game.Click("ShopBtn");
        _game.Click("FreeChestBtn");

        // The game is killed straight after the click, before the card is shown, so card and
        // used-up opening must already have been saved.
        _game.Reopen(killed: true);

        Assert.Equal(cards + 1, Cards);
        Assert.False(ChestModel.Instance.CanOpenChest(ChestDefine.FREE_CHEST_ID));
    }

    [Fact]
    public void The_free_and_the_video_chest_offer_no_second_draw_and_give_the_map_back()
    {
        var (cards, gems) = (Cards, Gems);
        _game.Click("ShopBtn");
        foreach (var button in (string[])["FreeChestBtn", "AdChestBtn"])
        {
            _game.Click(button);
            AwaitCard();
            // Escape must not close the reward, as the click on Collect below still needs it.
            _game.PressEscape();
            Assert.False(_game.IsShown("ChestRewardView/BuyBtn"));
            // The world camera is off while the reward covers the map. Assert.False and
            // Assert.True also fail on null, so a missing camera does not pass for one switched
            // off.
            Assert.False(GameEntry.CurScene.WorldCamera?.Enabled);

            _game.Click(Collect);
            Assert.True(GameEntry.CurScene.WorldCamera?.Enabled);
        }

        Assert.Equal((cards + 2, gems), (Cards, Gems));
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    public void A_task_completed_by_the_card_is_told_clear_of_the_card_and_its_badge(int width, int height)
    {
        _game.Host.ScreenSize = new(width, height);
        // 100 gems cover the 40 that chest 2003 costs, so the opening goes ahead without a key.
        Hold(CurrencyType.Gem, 100);
        ChestController.Instance.OpenChest(2003, isGemLackView: false, isRetry: false);
        AwaitCard();

        BannerNoticeView.ShowTaskComplete();
        // The notice gets time to come in before its place on the screen is measured.
        _game.RunFor(0.8);

        var notice = TestGame.Shown("MainTaskComplete").Single().Rect.ScreenArea;
        // Card and badge are each held against the notice; touching edges do not count as an
        // overlap.
        Assert.All(TestGame.Shown("Reward/Card").Concat(TestGame.Shown("Reward/NewBadge")), piece =>
            Assert.False(piece.Rect.ScreenArea.Intersect(notice) is { Width: > 0, Height: > 0 }, $"The notice covers the card's {piece.Name}."));
    }

    static void Hold(CurrencyType type, int amount)
    {
        // Whatever the game began with is spent first, so the balance ends at exactly the amount,
        // even when that is less than before.
        CurrencyModel.Instance.ConsumeCurrency(type, Held(type), TrackResuseData.Create(""));
        Give(type, amount);
    }

    /// <summary>
    /// The confirm button appears when the card is out, so cards and balances are compared after
    /// the opening has run its course.
    /// </summary>
    void AwaitCard() => _game.RunUntil(() => _game.IsShown(Collect));
}
