/*
 * Builds, names, fits out and upgrades boats through their windows and checks level, name and
 * cash, in several tests after reopening the game, so that the values have been through the save.
 * Each test makes a game of its own and disposes of it at the end. Skiff and Sloop look their boat
 * up in the model at each use, so they can be read before and after a restart. Expected cash is
 * worked out before the purchases.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Text;
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Windows.Schedule;
using Tollbrink.Game.World.Boats;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Game.Tests.Windows.Boats;

public class BoatWindowTests
{
    static BoatData Skiff => BoatModel.Instance.BoatDatas[0];

    static BoatData Sloop => BoatModel.Instance.BoatDatas[1];

    [Fact]
    public void A_boat_is_paid_for_once_and_only_when_it_has_a_name()
    {
        using var game = TestGame.Deserted(2);
        game.ClickOnMap("Trigger_200");
        Assert.False(game.IsShown("BoatBuildingView"));
        // The same click opened nothing a moment ago; the higher rank is what lets the building
        // window open.
        RankModel.Instance.UpgradeRank();
        TestGame.GiveCash(1e6);
        var (cash, price) = (Cash, Sloop.GetUpgradeCost());

        game.ClickOnMap("Trigger_200");
        game.DoubleClick("BuildBtn");
        game.Click("NameInput");
        game.Host.Send(InputEvent.Typed("Mo"));
        game.Click("ConfirmBtn");
        // Two letters are refused as a name, and the refusal must cost nothing.
        Assert.Equal((false, cash), (Sloop.IsBuilt, Cash));
        game.Click("NameInput");
        // End puts the caret behind the "Mo" still in the field, so the new letters continue it.
        // The whole is cut to 16 characters, the last being the space after "of".
        game.Host.Press(Key.End);
        game.Host.Send(InputEvent.Typed("rning Star of the North"));
        game.DoubleClick("ConfirmBtn");
        game.Reopen();

        Assert.Equal((1, "Morning Star of ", cash - price), (Sloop.SaveData.level, Sloop.SaveData.name, Cash));
    }

    [Fact]
    public void The_last_fitting_opens_the_next_level_and_each_is_paid_for_once()
    {
        using var game = TestGame.Deserted(1);
        RankModel.Instance.UpgradeRank();
        TestGame.GiveCash(1e6);
        // Both costs are read before anything is bought, as they belong to the boat's present
        // level. The double clicks below must take each of them once.
        var expected = Cash - Skiff.GetCurUnitDatas()[2].unlockCost - Skiff.GetUpgradeCost();

        game.ClickOnMap("Trigger_100");
        Assert.False(game.IsShown("UpgradeBtn"));
        game.Click("BoatUnitBtn113");
        game.DoubleClick("UnlockBtn113");
        game.DoubleClick("UpgradeBtn");
        Assert.Equal(["6", "8"], game.TextsOf("UpgradeResult/Capacity"));
        game.RunFor(1);
        game.Click("ResultCloseBtn");

        // The map and the HUD are back.
        game.Click("MainMenuView/ScheduleBtn");
        // The click on the HUD got through, and no preview boat may be left behind on the stage.
        Assert.Empty(Stage.FindAll<BoatPreviewEntityCtrl>());
        game.Reopen();
        Assert.Equal((2, expected), (Skiff.SaveData.level, Cash));
    }

    [Fact]
    public void A_task_opens_the_bubble_of_its_fitting_and_a_higher_rank_is_named_instead_of_a_price()
    {
        using var game = TestGame.Deserted(1);
        TestGame.GiveCash(1e6);

        // Opens the boat with the bubble of fitting 113 already out, so its unlock button can be
        // clicked without choosing the fitting first. The rank is not raised here, so the finished
        // level leads to a requirement, not to the upgrade button.
        BoatController.Instance.TryOpenBoatView(100, 113);
        game.Click("UnlockBtn113");
        game.Step(2);

        Assert.False(game.IsShown("UpgradeBtn"));
        Assert.Equal(["Opens at rank 2"], game.TextsOf("Requirement"));
    }

    [Fact]
    public void An_unnamed_boat_asks_for_a_name_first()
    {
        // An empty name together with id 0 makes the boat count as unnamed, and the click on the
        // map then leads to the naming window.
        using var game = TestGame.Deserted(1);
        (Skiff.SaveData.name, Skiff.SaveData.nameId) = ("", 0);

        game.ClickOnMap("Trigger_100");
        game.Click("RandomBtn");
        game.Click("ConfirmBtn");

        Assert.True(Skiff.SaveData.nameId > 0);
        Assert.Contains(Skiff.GetDisplayName(), game.TextsOf("BoatUpgradeView"));
        Assert.Equal(Skiff.GetDisplayName(), Skiff.SaveData.name); // what a game of an older version reads
        Assert.True(game.IsShown("BoatUnitBtn111"));
    }

    /// <summary>
    /// The text of the suggestion is saved in the language savedIn and must be shown in shownIn, so
    /// the game has to recognise it whatever language it now speaks: saved in French, it comes back
    /// in German.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", "ko", false, "en")] // no font for Korean: the game, and its suggestion, speak English
    [InlineData("th-TH", "th", false, "en")]
    [InlineData("ko-KR", "ko", true, "ko")]
    [InlineData("de-DE", "fr", true, "de")] // chosen while the game spoke French
    public void A_suggested_name_follows_the_language_and_a_typed_one_keeps_its_letters(
        string culture, string savedIn, bool hasFont, string shownIn)
    {
        const string Typed = "바다의 별";
        var host = new HeadlessHost { Culture = CultureInfo.GetCultureInfo(culture) };
        // Set before the game is made, because the choice of language depends on whether a font
        // can be had.
        Fonts.MayBorrow = hasFont;
        var suggestion = 0;
        Dictionary<string, Dictionary<int, string>> texts = [];

        // A save from before suggestions were kept by id holds their text.
        using var game = TestGame.AtRank(3, host, _ =>
        {
            // The callback runs while the game is being made and fills in the two captured
            // variables, which the assertions use later.
            var tables = new ShippedTables();
            (texts, suggestion) = (tables.Languages, tables.BoatNames[0].name);
            var file = new SaveFile(TestGame.MapSceneName);
            var save = Json.Read<JsonObject>(SaveFile.ReadJson(file.FullPath));
            var boats = save[nameof(BoatSaveDataTable)]!["values"]!.AsObject();
            // Boat 100 gets the suggestion and boat 200 the typed name. Without nameId the game
            // has just the text to tell the two apart.
            foreach (var (boat, name) in ((string[])["100", "200"]).Zip([texts[savedIn][suggestion], Typed]))
            {
                boats[boat]!.AsObject().Remove("nameId");
                boats[boat]!["name"] = name;
            }
            file.WriteJson(save.ToJsonString());
        });

        List<string> shown = [];
        foreach (var boat in (int[])[1, 2])
        {
            ScheduleView.ShowView(boat);
            game.RunFor(0.5);
            shown.AddRange(game.TextsOf("ScheduleView"));
            ScheduleView.CloseView();
            // The closing gets time to finish before the window is opened for the next boat.
            game.RunFor(0.5);
        }

        Assert.Contains(texts[shownIn][suggestion], shown);
        Assert.Contains(Typed, shown);
        // The suggestion has its id back, while the typed name matches no suggestion and keeps 0.
        Assert.Equal((suggestion, 0), (Skiff.SaveData.nameId, Sloop.SaveData.nameId));
    }
}
