/*
 * Checks the main screen around the map: where its buttons sit, when its pieces give way to
 * windows, and whether its gauges, notices and timers follow the models. A test sets up a game at
 * some rank, often with a chosen screen size, then clicks, calls a model or fires an event, and
 * runs the game long enough for the display to settle. Expected texts are mostly taken from the
 * models or from the gauges themselves, so they hold when the game's data changes. Positions and
 * opacities are read from the live scene objects.
 */
using System.Globalization;
using Tollbrink.Engine.Ui;
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Buffs;
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.GameClock;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Progression.Rewards;
using Tollbrink.Game.Windows.Schedule;

namespace Tollbrink.Game.Tests.Windows.MainMenu;

public class HudTests
{
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    [InlineData(540, 960)]
    public void Every_button_is_on_screen_and_clear_of_the_others_after_a_resize(int width, int height)
    {
        // Starts square and is resized afterwards, so the layout has to react to the change and
        // not just be right at the start.
        using var game = TestGame.AtRank(5, new HeadlessHost { ScreenSize = new(900, 900) });

        game.Host.ScreenSize = new(width, height);
        game.Step(3);

        var areas = TestGame.Shown("MainMenuView").Single().GetAllInChildren<MvButton>().ConvertAll(button => button.Owner.Rect.ScreenArea);
        // Assert.All passes on an empty list, so this makes sure there are buttons to check.
        Assert.True(areas.Count > 10);
        Assert.All(areas, area => Assert.True(area.Min is { X: >= 0, Y: >= 0 } && area.Max.X <= width && area.Max.Y <= height));
        // Each area meets itself, so exactly one match means that it overlaps no other button.
        // Areas that merely touch share no width or no height and do not count.
        Assert.All(areas, area => Assert.Single(areas, other => area.Intersect(other) is { Width: > 0, Height: > 0 }));
    }

    [Fact]
    public void A_button_appears_when_its_feature_unlocks()
    {
        using var game = TestGame.AtRank(1);
        Assert.False(game.IsShown("HookBtn"));
        // While the button is hidden, a bait reward has nowhere to fly to.
        Assert.False(RewardController.Instance.RewardAnimationData(MvRewardData.Of(CurrencyType.Bait, 1)).HasTarget);

        FeatureModel.Instance.EnableFeature(FeatureType.Hook);

        // No assertion follows: finding a point on the button is the check.
        game.PointOf("HookBtn");
    }

    [Fact]
    public void The_options_button_hooks_no_fish_and_the_back_key_offers_to_leave()
    {
        using var game = TestGame.AtRank(3);
        var catches = 0;
        HookFishEventArgs.AddListener((_, _) => catches++);

        game.Click("OptionBtn");
        Assert.True(game.IsShown("OptionView"));
        // The first press closes the options; the second finds no window left to close and brings
        // up the exit dialog.
        game.PressEscape();
        game.PressEscape();

        Assert.True(game.IsShown("ExitDialog"));
        Assert.Equal(0, catches);
    }

    [Fact]
    public void The_dock_makes_way_for_a_room_window_and_comes_back()
    {
        using var game = TestGame.AtRank(3);

        game.Click("PowerPlusBtn");
        game.RunFor(0.5);
        Assert.True(game.IsShown("RoomUpgradeView"));
        // The dock is still among the shown objects but has slid wholly past the screen's zero
        // edge, so its position is checked and not its visibility.
        Assert.True(TestGame.Shown("MainTaskBtn").Single().Rect.ScreenArea.Max.Y < 0);

        game.PressEscape();
        game.PointOf("MainTaskBtn");
    }

    // On a narrow screen a page reaches over the gauges' second row and the dock's labels: those go, the currencies above it stay.
    [Theory]
    [InlineData(540, 960, "ShopBtn", "Clock,ShopMenu,MainTaskMenu", "CashBar")]
    [InlineData(1280, 800, "ShopBtn", "", "Clock,ShopMenu,MainTaskMenu,CashBar")]
    [InlineData(540, 960, "OptionBtn", "", "Clock,ShopMenu,MainTaskMenu,CashBar")]
    public void A_piece_of_the_hud_that_a_card_reaches_over_is_away_until_the_card_closes(
        int width, int height, string button, string away, string whole)
    {
        using var game = TestGame.AtRank(5, new HeadlessHost { ScreenSize = new(width, height) });
        // Dropping empty entries turns an empty string into no names at all. Otherwise it would
        // give one empty name, and the lookup of that piece would fail.
        var (gone, kept) = (away.Split(',', StringSplitOptions.RemoveEmptyEntries), whole.Split(','));
        // A piece without a UiGroup has never been faded, so it counts as fully opaque.
        static float Opacity(string piece) => TestGame.Shown(piece).Single().Get<UiGroup>()?.Opacity ?? 1;

        game.Click(button);
        game.RunFor(0.5);
        Assert.All(gone, piece => Assert.Equal(0, Opacity(piece)));
        Assert.All(kept, piece => Assert.Equal(1, Opacity(piece)));

        game.PressEscape();
        game.RunFor(0.5);
        Assert.All(gone.Concat(kept), piece => Assert.Equal(1, Opacity(piece)));
    }

    // Every card that is open counts, not only the last one opened; one that has begun to close no longer does.
    [Fact]
    public void The_hud_stays_away_while_any_card_reaches_over_it_and_all_of_it_comes_back_when_the_last_one_closes()
    {
        using var game = TestGame.AtRank(5, new HeadlessHost { ScreenSize = new(540, 960) });
        static float Opacity(string piece) => TestGame.Shown(piece).Single().Get<UiGroup>()?.Opacity ?? 1;

        game.Click("ShopBtn");
        game.Click("ChestDetailBtn2001");
        game.RunFor(0.5);
        Assert.Equal(0, Opacity("Clock"));
        game.PressEscape();
        game.RunFor(0.5);
        // The confirmation has closed but the shop under it is still open, so the clock must stay
        // away.
        Assert.Equal((false, 0f), (game.IsShown("ChestConfirmView"), Opacity("Clock")));

        // The shop's card closes as the schedule's opens in the same frame.
        game.PressEscape();
        ScheduleView.ShowView(1);
        game.RunFor(0.5);
        Assert.Equal(0, Opacity("Clock"));

        game.PressEscape();
        game.RunFor(0.5);
        // Looks at each group of the menu and not only the clock, so a piece left faded by the
        // overlapping cards is found too.
        Assert.All(TestGame.Shown("MainMenuView").Single().GetAllInChildren<UiGroup>(), group => Assert.Equal(1, group.Opacity));
    }

    [Fact]
    public void The_gauges_follow_a_build_that_ends()
    {
        using var game = TestGame.AtRank(1);
        var rooms = RoomModel.Instance;
        RankModel.Instance.UpgradeRank();

        // No shipped room draws power as it opens, so this one is made to.
        Assert.IsType<RoomData>(rooms.GetRoomData(108)).Property.powerCost = 3;
        rooms.UpgradeRoom(108);
        game.Step(2);
        var power = game.TextsOf("PowerBar")[0];
        // The figure is the last of the texts, and it is parsed the same way whatever the
        // machine's language.
        static double Figure(List<string> texts) => double.Parse(texts[^1], CultureInfo.InvariantCulture);
        var before = Figure(game.TextsOf("ValuationBar"));

        rooms.SpeedupRoomUpgrade(108);
        game.RunUntil(() => game.IsShown("ValuationNotify"), within: 3);
        game.RunFor(0.2);
        // Read 0.2 seconds after the plaque appears, while its number is still climbing; the
        // second that follows lets it come to rest.
        var counting = Figure(game.TextsOf("ValuationNotify"));
        game.RunFor(1);

        Assert.NotEqual(power, game.TextsOf("PowerBar")[0]);
        // The bar shows the net power, supply less use, so the 3 that the new room draws lowers
        // it.
        Assert.Equal($"{rooms.Property.powerAdd - rooms.Property.powerCost}", game.TextsOf("PowerBar")[0]);

        // The plaque counts up from the old value and comes to rest on the gauge's figure, written alike.
        Assert.InRange(counting, before, Figure(game.TextsOf("ValuationBar")) - 1);
        Assert.Contains(game.TextsOf("ValuationBar")[0], game.TextsOf("ValuationNotify"));
        game.RunUntil(() => !game.IsShown("ValuationNotify"), within: 1);
    }

    [Fact]
    public void A_rise_in_value_is_announced_over_a_sheet_but_waits_for_any_other_window_to_close()
    {
        using var game = TestGame.Deserted(2);
        // The first half raises the value with the room's own sheet open, where the notice must
        // come up at once.
        game.ClickOnMap("Trigger_104");
        game.Click("UnitCashUpgradeBtn");
        game.RunUntil(() => game.IsShown("ValuationNotify"), within: 0.2);
        game.RunFor(0.6);
        game.PressEscape();

        game.Click("CustomerBtn");
        var before = game.TextsOf("ValuationBar")[0];
        TestGame.RaiseUnitsToCap(104);
        game.RunFor(0.1);
        Assert.False(game.IsShown("ValuationNotify"));

        // Stays under the window for two more seconds, so the notice has to be kept until the
        // window closes and not merely delayed for a moment.
        game.RunFor(2);
        game.PressEscape();
        game.RunUntil(() => game.IsShown("ValuationNotify"), within: 0.2);
        game.RunFor(0.6);
        Assert.NotEqual(before, game.TextsOf("ValuationBar")[0]);
        Assert.Contains(game.TextsOf("ValuationBar")[0], game.TextsOf("ValuationNotify"));
    }

    [Theory]
    [InlineData(RewardType.Satisfaction, CurrencyType.None, "CustomerBtn")]
    [InlineData(RewardType.Currency, CurrencyType.PurpleKey, "ShopBtn")]
    [InlineData(RewardType.Currency, CurrencyType.Bait, "HookBtn")]
    public void A_reward_without_a_counter_flies_to_the_button_of_its_feature(RewardType type, CurrencyType currency, string button)
    {
        using var game = TestGame.AtRank(3);

        // The currency travels as the reward's number id; a satisfaction reward has none and
        // passes None.
        var flyIn = RewardController.Instance.RewardAnimationData(MvRewardData.Create(type, 1, (int)currency));

        Assert.Equal(TestGame.Shown(button).Single().Rect.WorldCenter, flyIn.targetPosition);
    }

    [Fact]
    public void A_video_starts_the_boost_whose_timer_gives_way_to_the_badge_at_its_end()
    {
        using var game = TestGame.AtRank(3);
        game.RunFor(1);

        game.Click("RevenueBoostBtn");
        game.RunUntil(RevenueBoostModel.Instance.HasBoost, within: 6);
        Assert.Contains("5m", game.TextsOf("RevenueBoostMenu"));
        Assert.False(game.IsShown("RevenueBoostBtn/Badge"));

        // The boost showed 5 minutes, or 300 seconds, so an advance of 400 goes past its end
        // without playing through it.
        game.Host.Clock.Advance(400);
        game.RunFor(1.1);
        Assert.DoesNotContain(game.TextsOf("RevenueBoostMenu"), text => text.EndsWith('s'));
        Assert.True(game.IsShown("RevenueBoostBtn/Badge"));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(2)] // the boats past the list's end earned nothing
    public void The_sail_notice_names_the_boats_that_earned_by_their_number(int boats)
    {
        using var game = TestGame.AtRank(3);
        // Index 1 is the second boat, which the notice calls number 2. Its fish depends on the
        // hour, so the current hour is used to look it up.
        var fish = FishModel.Instance.FishDatas[BoatModel.Instance.BoatDatas[1].GetCurFishId(ClockModel.Instance.Hour)];

        // The first earned nothing, and the third has no fish.
        BoatGoSailEventArgs.Fire(this, [.. new double[] { 0, 250, 9, 0, 0 }.Take(boats)]);
        game.Step(2);

        // Skips the first text and expects the rest to be one boat's entry alone. With five boats
        // the third earned 9 but has no fish, so it must not appear.
        Assert.Equal(["2", fish.DesignData.shortName.LocaleText(), "+250"], game.TextsOf("BoatSailNotify").Skip(1));
        game.RunUntil(() => !game.IsShown("BoatSailNotify"), within: 6);
    }

    [Fact]
    public void A_new_trip_restarts_the_ticker_which_hides_after_its_run()
    {
        using var game = TestGame.AtRank(3);
        game.RunUntil(() => game.IsShown("UpcomingBar"), within: 2);

        // Two empty lists mean a trip at 7 with no boats, which the line has to say in words.
        BoatUpcomingEventArgs.Fire(this, 7, [], []);
        game.Step(2);

        Assert.Equal(["Departures", "07:00", "No boat sails at this hour"], game.TextsOf("UpcomingBar"));
        game.RunUntil(() => !game.IsShown("UpcomingBar"), within: 20);
    }
}
