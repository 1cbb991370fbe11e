/*
 * Starts the game's models from saves prepared for a given rank and checks that such a save is a
 * state worth playing from. Most tests go through Load, which registers a fixed set of models,
 * writes the save and runs one step before the models are read through their Instance. Each game
 * is disposed at the end of its test, because those instances are shared.
 */
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Game.World.Rooms;
using Tollbrink.Playtest.Harness;

namespace Tollbrink.Content.Tests.Tables;

public sealed class RankSaveTests
{
    [Theory]
    [InlineData(1, 7, 1)]
    [InlineData(2, 8, 1)]
    [InlineData(5, 10, 3)]
    [InlineData(9, 12, 5)]
    public void The_models_read_a_working_resort_with_something_left_to_buy(int rank, int rooms, int boats)
    {
        using var game = Load(rank);
        var built = RoomModel.Instance.RoomDatas.Values.Where(room => room.IsBuilt).ToList();
        var lounger = RoomModel.Instance.GetRoomUnitData(104, 10401);

        // The rank is kept by two models, and the save must set both alike.
        Assert.Equal((rank, rank), (RankModel.Instance.GetCurRank(), MainTaskModel.Instance.CurRank));
        Assert.Equal((rooms, boats), (built.Count, BoatModel.Instance.GetOwnBoatCount()));
        Assert.False(BoatModel.Instance.BoatHasEmptySpot());
        // Fish that are not unscheduled are the ones at work, so three boats need three times
        // SlotCount of them.
        Assert.Equal(boats * BoatDefine.SlotCount, FishModel.Instance.GetFishCount() - FishModel.Instance.UnScheduledFishDatas.Count);
        Assert.NotNull(lounger);
        // Below its cap, with enough power and enough cash: the upgrade needs all three, or
        // nothing is left to buy.
        Assert.False(lounger.IsCurMax());
        Assert.True(RoomModel.Instance.IsPowerEnough(lounger.GetPowerNeed()));
        Assert.True(CurrencyModel.Instance.IsEnough(CurrencyType.Cash, lounger.GetUpgradeCost()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(10)]
    public void The_purse_holds_what_a_short_while_earns(int rank)
    {
        // The revenue comes from RoomController, which Load does not add.
        using var game = TestGame.AtRank(rank);

        // The revenue counts as per second: 6000 cash at 10 a second is 600 seconds, or 10
        // minutes.
        var minutes = CurrencyModel.Instance.GetNumber(CurrencyType.Cash) / RoomController.Instance.ExpectRevenue() / 60;

        Assert.InRange(minutes, 0.5, 120);
    }

    [Fact]
    public void At_the_top_rank_every_unit_shows_its_third_look()
    {
        using var game = Load(10);

        var units = RoomModel.Instance.RoomDatas.Values.Where(room => room.IsRealRoom())
            .SelectMany(room => room.DesignData.units.Select(room.GetUnitData)).ToList();

        // Assert.All passes on an empty list, so the count is checked first.
        Assert.InRange(units.Count, 55, int.MaxValue);
        // A missing unit fails too: "Unit__3" is expected and null is found.
        Assert.All(units, unit => Assert.Equal($"Unit_{unit?.DesignData.id}_3", unit?.GetRoomUnitMod()));
    }

    [Fact]
    public void A_restart_keeps_what_was_played_since()
    {
        using var game = Load(3);
        RankModel.Instance.UpgradeRank();

        game.Restart();

        // Rank 3 here would mean that the upgrade was not saved or that the prepared save was laid
        // over it again.
        Assert.Equal(4, RankModel.Instance.GetCurRank());
    }

    static TestGame Load(int rank)
    {
        var game = TestGame.With(AddModels, prepare: TestGame.SaveAtRank(rank));
        game.Step();
        return game;
    }

    /// <summary>
    /// A model that a test reads after Load has to be added here.
    /// </summary>
    static void AddModels(SceneCtrl scene)
    {
        scene.AddModel<RankModel>();
        scene.AddModel<CurrencyModel>();
        scene.AddModel<RoomModel>();
        scene.AddModel<FishModel>();
        scene.AddModel<BoatModel>();
        scene.AddModel<HookModel>();
        scene.AddModel<CustomerModel>();
        scene.AddModel<MainTaskModel>();
    }
}
