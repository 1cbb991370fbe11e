/*
 * Runs the store, gem bank, play time and rating controllers in a game put together from a short
 * list of models and controllers. Open supplies that list: its first callback applies any retune
 * and then adds the models, its second adds the controllers, and prepare is passed on to
 * TestGame.With. The tests act on a model or controller, or fire an event, and then check the
 * windows or the figures held by the models.
 */
using Tollbrink.Game.Model.GemBank;
using Tollbrink.Game.Model.Players;
using Tollbrink.Game.Model.RateUs;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Progression.Ads;
using Tollbrink.Game.Progression.Players;
using Tollbrink.Game.Progression.Rewards;
using Tollbrink.Game.Progression.Store;
using Tollbrink.Game.Windows.Currencies;
using Tollbrink.Game.Windows.Options;
using Tollbrink.Game.World.Scenes;

namespace Tollbrink.Game.Tests.Progression;

/// <summary>What needs no resort around it.</summary>
public sealed class SideControllerTests
{
    [Fact]
    public void Nothing_has_a_price_or_can_be_bought_until_the_store_is_ready()
    {
        using var game = Open(prepare: game => game.Device.Store.ReplyDelay = 0.5);
        GemLackView.ShowView(1000);
        // The store takes half a second to reply, so this purchase comes too early and must not
        // even raise the waiting view.
        PurchaseController.Instance.Purchase(ProductDefine.GEM_BANK);
        Assert.Empty(game.TextsOf("BuyBtn"));
        Assert.False(game.IsShown("PurchaseWaitingView"));

        game.RunUntil(() => game.TextsOf("BuyBtn").Count > 0);
        game.Click("BuyBtn");

        Assert.True(game.IsShown("StoreSheet"));
    }

    [Fact]
    public void The_gem_bank_pays_what_it_holds_and_is_then_empty()
    {
        using var game = Open();
        GemBankModel.Instance.GainGem(12);
        var before = Gems;

        // The shipped catalog does not list it.
        var product = new BillingProductData(new() { productId = ProductDefine.GEM_BANK }, null);
        PurchaseController.Instance.OnPurchaseComplete(PurchaseResponseCode.Success, product, "");

        // The gain must be exactly the 12 put in, so the bank has to start out empty in this game.
        Assert.Equal((before + 12, 0), (Gems, GemBankModelQuery.CurGem()));
    }

    [Fact]
    public void Time_played_counts_whatever_the_speed_of_the_game()
    {
        using var game = Open();
        var before = PlayerModel.Instance.SaveData.onlineDuration;

        Time.Scale = 5;
        // Scaled by five, 3.2 seconds would count as 16. Unscaled they count as 3, since only
        // whole seconds are added.
        game.RunFor(3.2);

        Assert.Equal(before + 3, PlayerModel.Instance.SaveData.onlineDuration);
    }

    [Fact]
    public void The_first_upgrade_of_one_unit_asks_for_a_rating_once_the_dialogs_are_closed()
    {
        using var game = Open(retune: () =>
        {
            var tables = DesignDataTableFramework.Instance;
            var rooms = tables.RequireDataTable<RoomDesignDataTable>(TestGame.MapSceneName).values;
            var units = tables.RequireDataTable<RoomUnitDesignDataTable>(TestGame.MapSceneName).Infos;
            // Room 4 and unit 402 borrow the rows of 104 and 10402. Old and new key share one
            // object, so the ids are rewritten in place, and 104 is removed or the same room would
            // stand in the table twice.
            rooms[4] = rooms[104];
            units[402] = units[10402];
            rooms[4].id = 4;
            units[402].id = 402;
            rooms[4].units = [402];
            rooms.Remove(104);
        });
        OptionView.ShowView();

        RoomModel.Instance.UpgradeRoomUnit(4, 402);
        game.RunFor(1);
        Assert.False(game.IsShown("RateUsView"));
        game.PressEscape();
        game.RunFor(0.6);

        Assert.True(game.IsShown("RateUsView"));
    }

    [Theory]
    [InlineData(true, 3, true)]
    [InlineData(true, 2, false)]
    [InlineData(false, 3, false)]
    public void A_rare_draw_asks_for_a_rating_once_ratings_are_unlocked(bool unlocked, int tier, bool asks)
    {
        using var game = Open();
        if (unlocked)
            RateUsModel.Instance.Unlock();

        // The tier under test comes second, behind a tier 1, so a check of the first result alone
        // would not pass.
        GameEntry.FireEvent(this, GachaResultEventArgs.Create([new() { tier = 1 }, new() { tier = tier }], 0, 0));
        game.RunFor(0.6);

        Assert.Equal(asks, game.IsShown("RateUsView"));
    }

    static TestGame Open(Action<TestGame>? prepare = null, Action? retune = null) => TestGame.With(
        scene =>
        {
            // Has to run before the models are added, so that whatever they read from the tables
            // from then on is already changed.
            retune?.Invoke();
            MapModels.AddTo(scene);
            scene.AddModel<GemBankModel>();
            scene.AddModel<RateUsModel>();
        },
        scene =>
        {
            scene.AddController<PlayerController>();
            scene.AddController<PurchaseController>();
            scene.AddController<AdController>();
            scene.AddController<RewardController>();
            scene.AddController<GemBankController>();
            scene.AddController<RateUsController>();
        },
        prepare: prepare);
}
