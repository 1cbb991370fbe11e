using Tollbrink.Engine.Inputs;
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.World.Boats;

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
        RankModel.Instance.UpgradeRank();
        TestGame.GiveCash(1e6);
        var (cash, price) = (Cash, Sloop.GetUpgradeCost());

        game.ClickOnMap("Trigger_200");
        game.DoubleClick("BuildBtn");
        game.Click("NameInput");
        game.Host.Send(InputEvent.Typed("Mo"));
        game.Click("ConfirmBtn");
        Assert.Equal((false, cash), (Sloop.IsBuilt, Cash));
        game.Click("NameInput");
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
        Assert.Empty(Stage.FindAll<BoatPreviewEntityCtrl>());
        game.Reopen();
        Assert.Equal((2, expected), (Skiff.SaveData.level, Cash));
    }

    [Fact]
    public void A_task_opens_the_bubble_of_its_fitting_and_a_higher_rank_is_named_instead_of_a_price()
    {
        using var game = TestGame.Deserted(1);
        TestGame.GiveCash(1e6);

        BoatController.Instance.TryOpenBoatView(100, 113);
        game.Click("UnlockBtn113");
        game.Step(2);

        Assert.False(game.IsShown("UpgradeBtn"));
        Assert.Equal(["Opens at rank 2"], game.TextsOf("Requirement"));
    }

    [Fact]
    public void An_unnamed_boat_asks_for_a_name_first()
    {
        using var game = TestGame.Deserted(1);
        Skiff.SaveData.name = "";

        game.ClickOnMap("Trigger_100");
        game.Click("RandomBtn");
        game.Click("ConfirmBtn");

        Assert.InRange(Skiff.SaveData.name.Length, 3, 16);
        Assert.Contains(Skiff.SaveData.name, game.TextsOf("BoatUpgradeView"));
        Assert.True(game.IsShown("BoatUnitBtn111"));
    }
}
