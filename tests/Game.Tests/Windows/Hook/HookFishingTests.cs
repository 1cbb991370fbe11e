/*
 * Covers fishing from the cast to its effects: what a catch adds to room income, how fish and the
 * rod level up, how bait is bought or earned by video, and what survives leaving the window. Most
 * tests open the fishing page through AtTheJetty, act through buttons or on HookModel, and then
 * compare model state with what is on screen. Time moves only when a test steps or runs the game,
 * so each wait for an animation or a payment is written out.
 */
using Tollbrink.Game.Model.Buffs;
using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Progression.Ads;
using Tollbrink.Game.Progression.Rewards;
using Tollbrink.Game.Progression.Tracking;
using Tollbrink.Game.Tests.World;
using Tollbrink.Game.Windows.Hook;
using Tollbrink.Game.World.Scenes;

namespace Tollbrink.Game.Tests.Windows.Hook;

public sealed class HookFishingTests
{
    /// <summary>
    /// Looked up on each read and not kept in a field, so a test that reopens its game goes on with
    /// whatever instance is current.
    /// </summary>
    static HookModel Hook => HookModel.Instance;

    static double Bait => Held(CurrencyType.Bait);

    [Fact]
    public void A_hooked_fish_raises_what_its_room_is_paid()
    {
        // Declared outside the block because both are compared after the first game has been
        // disposed and a second one started.
        RoomData room;
        double paid;
        using (var game = AtTheJetty())
        {
            game.DoubleClick("CastBtn");
            game.RunUntil(() => game.IsShown("CastBtn"), within: 6);

            // Assert.Single proves that the double click hooked one fish, and the bait count below
            // that it cost one bait.
            var caught = Assert.Single(Hook.FishDatas.Values, fish => fish.SaveData.available);
            Assert.Equal(HookDefine.FREE_BAIT_COUNT - 1, Bait);
            room = RoomModel.Instance.RoomDatas.Values.First(built => built.DesignData.roomType == caught.DesignData.roomType);
            paid = PayAt(game, room.DesignData.id);
        }

        using var withoutFish = TestGame.Deserted(2);
        // The fish is worth 2% of the room's own revenue on top of the fishless payment: with a
        // revenue of 100 and a plain payment of 100, the guest would pay 102.
        Assert.Equal(PayAt(withoutFish, room.DesignData.id) + 0.02 * room.Property.revenue, paid, precision: 3);
    }

    [Fact]
    public void A_catch_is_held_up_long_enough_to_read_its_name_and_weight()
    {
        using var game = AtTheJetty();
        game.DoubleClick("CastBtn");
        game.RunUntil(() => game.IsShown("HookView/Fanfare"), within: 6);

        var shownAt = Time.Now;
        game.RunUntil(() => !game.IsShown("HookView/Fanfare"), within: 6);

        // Measured on the game's clock from the first frame the fanfare is seen to the first frame
        // it is gone.
        Assert.InRange(Time.Now - shownAt, 2.4, 3);
    }

    [Fact]
    public void Every_fish_counts_at_load_and_a_milestone_gives_one_level_and_its_bonuses()
    {
        using var game = AtTheJetty(rank: 3);
        var resting = Hook.FishDatas.Values.Where(fish => fish.DesignData.roomType == RoomType.Rest && fish.SaveData.available).ToList();
        // With a single fish the sum would equal that fish's own bonus, and the test could not
        // tell adding up from taking one.
        Assert.True(resting.Count > 1);
        // Compares the sums over the fish themselves with the totals in BuffModel. It runs before
        // and after the level-up, so a total that is not refreshed fails the second time.
        void AssertBonuses() => Assert.Equal(
            (resting.Sum(fish => fish.GetRevenueBuff().Value), resting.Sum(fish => fish.GetJoyBuff().Value)),
            (BuffModel.Instance.GetBuffValue(BuffType.RestRevenueAddRatio), BuffModel.Instance.GetBuffValue(BuffType.RestJoyAddValue)));
        AssertBonuses();

        var fish = resting[0];
        fish.SaveData.level = 9;
        // Holds exactly the weight for one level, so the four clicks below may raise the fish from
        // 9 to 10 and no further.
        fish.SaveData.weight = fish.GetUpgradeExp();
        game.Click("ShowTab");
        game.Click($"HookFish{fish.DesignData.id}");
        game.Click("LevelUpBtn", times: 4);
        game.RunFor(3);

        Assert.Equal(10, fish.SaveData.level);
        Assert.Contains("A new look at level 20", game.TextsOf("HookFishDetailView"));
        AssertBonuses();
    }

    [Fact]
    public void A_level_past_a_milestone_keeps_the_old_look_until_the_milestones_fanfare_ends()
    {
        using var game = AtTheJetty(rank: 3);
        var fish = Hook.FishDatas.Values.First(fish => fish.SaveData.available);
        fish.SaveData.level = 9;
        fish.SaveData.weight = fish.DesignData.upgradeExp[9];
        HookFishDetailView.ShowView(fish);
        game.Step();
        var picture = TestGame.Shown("HookFishDetailView/FishIcon").Single().Require<Engine.Ui.Image>();
        // Kept by reference, because the checks below ask whether the picture still holds this
        // very sprite.
        var oldLook = picture.Sprite;

        // Both levels are told in one dispatch: the milestone's, and one that keeps the look.
        Hook.UpgradeFish(fish.DesignData.id);
        Hook.UpgradeFish(fish.DesignData.id);
        game.Step(2);
        // The model is already two levels on, at 11, while the picture still waits for the
        // fanfare.
        Assert.Equal((11, oldLook), (fish.SaveData.level, picture.Sprite));

        game.RunUntil(() => !game.IsShown("HookFishDetailView/Fanfare"), within: 3);
        Assert.NotSame(oldLook, picture.Sprite);
    }

    [Fact]
    public void A_fully_grown_fish_shows_its_last_bonuses()
    {
        using var game = AtTheJetty();
        var fish = Hook.GetFishData(1);
        fish.SaveData.available = true;
        fish.SaveData.level = 30;

        HookFishDetailView.ShowView(fish);

        Assert.Contains("Beach, Terrace, Spa: +31% revenue", game.TextsOf("HookFishDetailView"));
        Assert.False(game.IsShown("LevelUpBtn"));
    }

    [Fact]
    public void The_rod_is_sold_once_and_only_for_experience_that_is_there()
    {
        using var game = AtTheJetty();
        var (rod, gems) = (Hook.RodData, Gems);
        // Taken before the upgrade, while the rod is still at the level this price belongs to.
        var price = rod.GetUpgradeCost();
        HookRodUpgradeView.ShowView();
        game.Click("UpgradeBtn");
        // Without experience the click changes neither the level nor the gems.
        Assert.Equal((1, gems), (rod.SaveData.level, Gems));

        game.PressEscape();
        // Exactly the amount needed, so the upgrade leaves 0, and the second click of the pair
        // finds nothing left to spend.
        rod.SaveData.exp = rod.DesignData.upgradeExp;
        game.Click("RodUpgradeBtn");
        game.DoubleClick("UpgradeBtn");

        Assert.Equal((2, 0, gems - price), (rod.SaveData.level, rod.SaveData.exp, Gems));
    }

    [Theory]
    [InlineData(1, 10, 20)]
    [InlineData(3, 50, 60)]
    public void A_cast_without_bait_offers_the_packs(int pack, int bait, int price)
    {
        using var game = AtTheJetty();
        // Empties the stock first, so the bait held at the end is the pack's content alone.
        CurrencyModel.Instance.ConsumeCurrency(CurrencyType.Bait, Bait, TrackResuseData.Create(""));
        var gems = Gems;

        game.Click("CastBtn");
        game.DoubleClick($"BaitPackBtn{pack}");

        // For pack 1 the double click must give 10 bait for 20 gems, not 20 for 40. A total weight
        // of 0 shows that neither the failed cast nor the purchase hooked a fish.
        Assert.Equal((bait, gems - price, 0), (Bait, Gems, Hook.GetTotalWeight()));
    }

    [Fact]
    public void Three_videos_a_day_pay_bait_and_the_next_day_takes_none_away()
    {
        using var game = AtTheJetty();
        for (var left = 2; left >= 0; left--)
        {
            game.Click("HookAdBtn");
            // Waits until this video has been counted before the next click, going through 2, 1
            // and 0 left.
            game.RunUntil(() => Hook.GetRemainAdCount() == left);
        }

        game.Step(2);
        Assert.False(game.IsShown("HookAdBtn"));

        game.Reopen(after: HookDefine.AD_BAIT_INTERVAL + 1);
        game.RunFor(1.1);
        Assert.Equal((30, 3), (Bait, Hook.GetRemainAdCount()));
    }

    [Fact]
    public void The_bait_dialog_pays_one_video_and_closes()
    {
        using var game = AtTheJetty();
        HookAdBaitView.ShowView();

        game.DoubleClick("HookAdBaitView/AdBtn");
        game.RunUntil(() => !game.IsShown("HookAdBaitView"));

        Assert.Equal((20, 2), (Bait, Hook.GetRemainAdCount()));
    }

    [Fact]
    public void The_fish_of_a_room_bite_from_the_moment_it_is_built()
    {
        const int Aquarium = 110;
        using var game = TestGame.Deserted(5);
        Assert.False(Bites());

        // Starts and finishes the build directly on the model, without waiting for the building
        // time.
        RoomModel.Instance.UpgradeRoom(Aquarium);
        RoomModel.Instance.UpgradeRoomDone(Aquarium);
        game.Step(2);
        Assert.True(Bites());

        // Casts a hundred times on the model, past the button, and then looks for any available
        // Exhibition fish. One cast would say little, since it may bring up a fish of another
        // room.
        static bool Bites()
        {
            for (var cast = 0; cast < 100; cast++)
                Hook.HookFish();
            return Hook.FishDatas.Values.Any(fish => fish.DesignData.roomType == RoomType.Exhibition && fish.SaveData.available);
        }
    }

    [Fact]
    public void Leaving_in_mid_cast_keeps_the_fish_and_gives_the_map_back()
    {
        using var game = AtTheJetty();
        game.Click("CastBtn");
        game.RunFor(1);

        game.PressEscape();
        game.Click("FishBtn");

        // The catch counts although its cast was cut short, and opening another window finds the
        // world camera switched on again.
        Assert.True(Hook.GetTotalWeight() > 0);
        Assert.True(GameEntry.CurScene.WorldCamera?.Enabled);
    }

    /// <summary>
    /// Hands over a running game with the fishing page open; the caller must dispose it.
    /// HookCountsTests starts from here too.
    /// </summary>
    internal static TestGame AtTheJetty(int rank = 2)
    {
        var game = TestGame.Deserted(rank);
        game.RunFor(1.1);
        game.Click("HookBtn");
        game.Click("FishingTab");
        return game;
    }

    /// <summary>What one guest pays for a visit.</summary>
    static double PayAt(TestGame game, int roomId)
    {
        // The payment is the rise in cash from just before the guest is let in to the first
        // increase seen, so any other income in between would be counted as well. It fails if
        // nothing is paid within 120 seconds.
        var cash = Cash;
        Resort.Admit(roomId);
        game.RunUntil(() => Cash > cash, within: 120);
        return Cash - cash;
    }
}
