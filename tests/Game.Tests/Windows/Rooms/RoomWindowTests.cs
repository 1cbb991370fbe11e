/*
 * Plays through the room window with clicks, holds and double clicks, and checks what each costs
 * and changes: unit upgrades, building a room, hurrying a job, and the offers shown when cash or
 * power runs out. The tests usually note level and balance first, act through the UI, then compare
 * the model with the sum worked out beforehand, so that a charge made twice or not at all shows
 * up. Many set up their case by writing to the model or the design data, which has to happen
 * before the step that reads it.
 */
using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Ui;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Progression.Tracking;
using Tollbrink.Game.World.Rooms;
using static Tollbrink.Game.Tests.World.Resort;

namespace Tollbrink.Game.Tests.Windows.Rooms;

public class RoomWindowTests
{
    /// <summary>
    /// Keys into the beach's UnitDatas, the only room where Unit looks.
    /// </summary>
    const int Loungers = 10401, DeckChairs = 10402, JuiceStand = 10403, Sandcastle = 10407;

    [Theory]
    [InlineData(DeckChairs, "UnitCashUpgradeBtn", CurrencyType.Cash)]
    [InlineData(Sandcastle, "UnitGemUpgradeBtn", CurrencyType.Gem)]
    public void A_unit_is_upgraded_for_the_price_shown_and_stays_so(int unitId, string button, CurrencyType currency)
    {
        using var game = TestGame.Deserted(2);
        var level = Unit(unitId).SaveData.level;
        // Read before the purchase, because the cost depends on the level the unit has now.
        var price = Unit(unitId).GetUpgradeCost();
        var held = Held(currency);

        game.ClickOnMap($"Trigger_{Beach}");
        game.Click($"UnitBtn{unitId}");
        // Prices are rounded up and balances down, so a price never reads lower than it is.
        Assert.Contains(price.UnitString(Rounding.Up), game.TextsOf(button));
        game.Click(button);
        Assert.Contains($"Lv.{level + 1}", game.TextsOf($"UnitBtn{unitId}"));
        game.Reopen();

        // Unit and Held ask the models again here, so the values come from the reopened game.
        Assert.Equal((level + 1, held - price), (Unit(unitId).SaveData.level, Held(currency)));
    }

    [Fact]
    public void Cash_a_little_short_of_a_price_reads_short_of_it_and_buys_nothing()
    {
        using var game = TestGame.Deserted(2);
        var unit = Unit(DeckChairs);
        var level = unit.SaveData.level;
        // The entry at the current level is the price of the next one. Against 1235, a balance of
        // 1234.9 rounded to the nearest whole number would look like enough.
        unit.DesignData.upgradeCost[level] = 1235;
        // Emptying the balance first makes it exactly 1234.9 after the gift.
        CurrencyModel.Instance.ConsumeCurrency(CurrencyType.Cash, Cash, TrackResuseData.Create("test"));
        Give(CurrencyType.Cash, 1234.9);
        game.RunFor(1);
        Assert.Contains("1234", game.TextsOf("CashBar"));

        game.ClickOnMap($"Trigger_{Beach}");
        game.Click($"UnitBtn{DeckChairs}");
        Assert.Contains("1235", game.TextsOf("UnitCashUpgradeBtn"));
        game.Click("UnitCashUpgradeBtn");

        Assert.Equal((level, 1234.9), (unit.SaveData.level, Cash));
    }

    [Fact]
    public void Holding_the_button_buys_up_to_the_cap_and_no_further()
    {
        using var game = TestGame.Deserted(2);
        var unit = Unit(Loungers);
        // The range leaves out its end: from level 1 with a cap of 3 it adds the entries 1 and 2,
        // the prices of levels 2 and 3.
        var expected = Cash - unit.DesignData.upgradeCost[unit.SaveData.level..unit.CurMaxLevel].Sum();
        game.ClickOnMap($"Trigger_{Beach}");

        var point = game.PointOf("UnitCashUpgradeBtn");
        // Press and release are sent separately, with two seconds between them, to make a hold
        // that outlasts the purchases up to the cap.
        game.Host.Send(InputEvent.PointerDown(point));
        game.RunFor(2);
        game.Host.Send(InputEvent.PointerUp(point));

        Assert.Equal((unit.CurMaxLevel, expected), (unit.SaveData.level, Cash));
        Assert.Contains("Lv.3", game.TextsOf("UnitCard"));
    }

    // Build turns into Upgrade under the held press: the hold was meant for building, and buys no level.
    [Fact]
    public void Holding_build_builds_the_unit_and_goes_on_to_no_upgrade()
    {
        using var game = TestGame.Deserted(2);
        // With this much cash, a lack of money cannot be what stops the hold at level 1.
        TestGame.GiveCash(1e6);
        var unit = Unit(JuiceStand);
        // Level 0 makes the unit unbuilt. It has to be set before GetUpgradeCost, which then gives
        // the price of building.
        unit.SaveData.level = 0;
        var expected = Cash - unit.GetUpgradeCost();
        game.ClickOnMap($"Trigger_{Beach}");
        game.Click($"UnitBtn{unit.DesignData.id}");
        Assert.Contains("Build", game.TextsOf("UnitCashUpgradeBtn"));

        var point = game.PointOf("UnitCashUpgradeBtn");
        game.Host.Send(InputEvent.PointerDown(point));
        game.RunFor(2);
        game.Host.Send(InputEvent.PointerUp(point));
        game.RunFor(1);

        Assert.Equal((1, expected), (unit.SaveData.level, Cash));
        Assert.Contains("Upgrade", game.TextsOf("UnitCashUpgradeBtn"));
    }

    // The same button at its new price goes on doing the same, as holding it does; a button that takes its place under the still
    // pointer does something else, and takes no second half of a double click.
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)] // the second level wants more power than there is, and the way to the power yard comes up instead
    public void A_double_click_on_upgrade_buys_two_levels_unless_another_button_takes_its_place(bool powerRunsOut, int levels)
    {
        using var game = TestGame.Deserted(2);
        var unit = Unit(Loungers);
        var level = unit.SaveData.level;
        // The entry at level + 2 is the power needed for the second purchase. From level 1 the
        // first click buys level 2, and the second finds level 3 out of reach.
        if (powerRunsOut)
            unit.DesignData.powerCost[level + 2] = 1_000_000;
        game.ClickOnMap($"Trigger_{Beach}");

        game.DoubleClick("UnitCashUpgradeBtn");
        game.RunFor(1);

        Assert.Equal(level + levels, unit.SaveData.level);
        // The beach's unit button must still be there: the second click must not have pressed the
        // power button and led away to the yard.
        Assert.Equal((powerRunsOut, true), (game.IsShown("UnitPowerBtn"), game.IsShown($"UnitBtn{Loungers}")));
    }

    // A press can reach the window before the event that tells it of a change.
    [Theory]
    [InlineData("UnitCashUpgradeBtn")]
    [InlineData("UpgradeBtn")]
    [InlineData("FinishBtn")]
    public void A_press_on_an_offer_that_has_just_lapsed_costs_nothing(string button)
    {
        using var game = TestGame.Deserted(3);
        RankModel.Instance.UpgradeRank();
        game.ClickOnMap($"Trigger_{Pond}");
        // The window is kept so that its handler can be called directly. No frame runs between the
        // change in the model and the press, so the window cannot have redrawn its buttons.
        var window = TestGame.Shown("RoomUpgradeView").Single().Require<UIWindow>();
        TestGame.RaiseUnitsToCap(Pond);
        // For this button the offer lapses because the upgrade has already begun; for the others,
        // raising the units to their cap is enough.
        if (button == "UpgradeBtn")
            RoomModel.Instance.UpgradeRoom(Pond);
        // Taken after the upgrade above has been paid for, so only the cost of the press itself
        // would show.
        var held = (Cash, Gems);

        window.OnButtonClickEvent(button);

        Assert.Equal(held, (Cash, Gems));
        Assert.False(game.IsShown("UpgradeSpeedupView"));
    }

    [Fact]
    public void Without_power_the_only_offer_is_the_way_to_the_power_yard()
    {
        using var game = TestGame.Deserted(2);
        var zoom = CameraController.Current.OrthSize;
        game.ClickOnMap($"Trigger_{Beach}");
        var (resort, cash) = (RoomModel.Instance.Property, Cash);
        // Use now equals supply, leaving no power to spare. The window is already open and still
        // shows its upgrade button, which the next click presses and which must cost nothing.
        resort.powerCost = resort.powerAdd;

        game.Click("UnitCashUpgradeBtn");
        Assert.Equal(cash, Cash);
        game.Click($"UnitBtn{DeckChairs}");
        Assert.False(game.IsShown("UnitCashUpgradeBtn"));
        game.Click("UnitPowerBtn");
        game.Click("UnitBtn10102");
        game.PressEscape();
        game.RunFor(0.6);

        Assert.False(game.IsShown("RoomUpgradeView"));
        // The zoom was noted before any room was opened, so leaving the second room must lead back
        // to the overview and not to the beach's framing.
        Assert.Equal(zoom, CameraController.Current.OrthSize, precision: 2);
    }

    [Fact]
    public void Too_little_cash_opens_the_offer_of_more_and_changes_nothing()
    {
        using var game = TestGame.Deserted(2);
        // Leaves exactly 1 cash, too little for the upgrade but enough to show if anything is
        // taken.
        CurrencyModel.Instance.ConsumeCurrency(CurrencyType.Cash, Cash - 1, TrackResuseData.Create("test"));
        var level = Unit(Loungers).SaveData.level;

        game.ClickOnMap($"Trigger_{Beach}");
        game.Click("UnitCashUpgradeBtn");

        Assert.True(game.IsShown("CashLackView"));
        Assert.Equal((level, 1.0), (Unit(Loungers).SaveData.level, Cash));
    }

    // The offer's gem button comes up over the upper part of the upgrade button.
    [Fact]
    public void Clicking_on_after_the_cash_has_run_out_spends_no_gems()
    {
        using var game = TestGame.Deserted(2);
        CurrencyModel.Instance.ConsumeCurrency(CurrencyType.Cash, Cash - 1, TrackResuseData.Create("test"));
        var gems = Gems;
        game.ClickOnMap($"Trigger_{Beach}");
        var point = game.PointOf("UnitCashUpgradeBtn") + new Vector2(0, 20);

        for (var click = 0; click < 8; click++)
        {
            game.Host.Click(point);
            game.RunFor(0.2);
        }

        Assert.Equal(gems, Gems);
        // A deliberate press on the same offer does spend gems, so the clicks above were held off
        // and the button is not simply dead.
        game.Click("CashLackView/BuyBtn");
        Assert.True(Gems < gems);
    }

    [Theory]
    [InlineData("FinishBtn", 1)]
    [InlineData("AdBtn", 0)]
    public void A_room_is_built_and_hurried_once_for_a_double_click_each(string hurry, int gemPrice)
    {
        using var game = TestGame.Deserted(3);
        game.ClickOnMap($"Trigger_{TackleShop}");
        Assert.False(game.IsShown("RoomBuildingView"));
        RankModel.Instance.UpgradeRank();
        TestGame.GiveCash(1e6);
        game.Step(2);
        // Worked out before anything is bought: level 1, one building price and one hurry price,
        // which is 1 gem for FinishBtn and none for AdBtn. A second charge from either double
        // click would break the equality.
        var expected = (1, Cash - Data(TackleShop).GetUpgradeCost(), Gems - gemPrice);

        game.ClickOnMap($"Trigger_{TackleShop}/RoomBuildHud");
        game.DoubleClick("BuildBtn");
        // Reopening in the middle of the build checks that a running job survives a restart and
        // can still be hurried.
        game.Reopen();
        game.ClickOnMap($"Trigger_{TackleShop}");
        game.DoubleClick(hurry);
        game.RunUntil(() => game.IsShown("BuildComplete"), within: 8);
        Assert.Equal(["Tackle Shop is open!"], game.TextsOf("BuildComplete"));
        game.Reopen();

        Assert.Equal(expected, (Data(TackleShop).SaveData.level, Cash, Gems));
    }

    [Fact]
    public void A_second_job_waits_for_the_first_to_be_finished()
    {
        using var game = TestGame.Deserted(3);
        RankModel.Instance.UpgradeRank();
        TestGame.GiveCash(1e6);
        TestGame.RaiseUnitsToCap(Pond);
        // Started through the model before cash is noted, so its price does not enter the sums
        // below.
        RoomModel.Instance.UpgradeRoom(TackleShop);
        game.Step(2);
        var cash = Cash;
        var gems = Gems;
        var price = Data(Pond).GetUpgradeCost();

        game.ClickOnMap($"Trigger_{Pond}/RoomUpgradeHud");
        game.Click("UpgradeBtn");
        Assert.Contains("Tackle Shop", game.TextsOf("UpgradeSpeedupView"));
        game.Click("ToShopBtn");
        Assert.True(game.IsShown("ShopView"));
        game.PressEscape();
        // The shop is still being built, so this click brings the speed-up window back. Only after
        // the job is finished does the same button start the pond's upgrade.
        game.Click("UpgradeBtn");
        game.DoubleClick("UpgradeSpeedupView/FinishBtn");
        Assert.Equal((true, cash, gems - 1), (Data(TackleShop).IsBuilt, Cash, Gems));
        game.DoubleClick("UpgradeBtn");

        Assert.Equal((RoomStatus.Upgrading, cash - price), (Data(Pond).GetStatus(), Cash));
    }

    [Fact]
    public void Three_videos_shorten_a_long_job_and_then_none_is_offered()
    {
        using var game = TestGame.Deserted(3);
        RankModel.Instance.UpgradeRank();
        // Four coupons for three videos: running out of coupons cannot be why the button goes
        // away.
        Give(CurrencyType.AdCoupon, 4);
        Data(TackleShop).DesignData.upgradeTime[0] = 3000;
        RoomModel.Instance.UpgradeRoom(TackleShop);
        game.ClickOnMap($"Trigger_{TackleShop}");

        foreach (var left in (string[])["3/3 left", "2/3 left", "1/3 left"])
        {
            Assert.Contains(left, game.TextsOf("AdBtn"));
            game.Click("AdBtn");
            game.RunFor(0.6);
        }

        Assert.False(game.IsShown("AdBtn"));
        Assert.Contains("20", game.TextsOf("FinishBtn"));
    }

    /// <summary>
    /// Looks the room up on each call, so after Reopen it gives the data of the new run.
    /// </summary>
    static RoomData Data(int roomId) => RoomModel.Instance.RoomDatas[roomId];

    static RoomUnitData Unit(int unitId) => Data(Beach).UnitDatas[unitId];
}
