/*
 * Stages the HUD, its notices and the windows reached from it, each in a game of its own at the
 * rank that the picture needs. Take lets that game run for 5 seconds, plays the shot's own steps,
 * runs one second more and hands the game over. The steps alone are kept as Play as well, without
 * either wait.
 */
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Game.Progression.Ads;
using Tollbrink.Game.Windows.MainMenu;
using Tollbrink.Game.Windows.MainMenu.Notify;
using Tollbrink.Game.Windows.Offline;
using Tollbrink.Game.Windows.Ranks;
using Tollbrink.Game.Windows.Tasks;

namespace Tollbrink.Playtest.Shots;

/// <summary>The HUD and its notices, tasks, ranks and time away.</summary>
sealed class HudShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Take(nameof(MainMenuView), 5, game =>
        {
            RevenueBoostController.Instance.AddBoost();
            game.RunUntil(() => game.IsShown("UpcomingBar"), within: 100);
            game.RunFor(4);
        }),
        Take($"{nameof(MainMenuView)}_NoTrip", 3, game => BoatUpcomingEventArgs.Fire(game, 15, [], [])),
        Take(nameof(MainMenuNotifyView), 5, game =>
        {
            game.RunUntil(() => game.IsShown("BoatSailNotify"), within: 200);
            // The upgrade comes only once BoatSailNotify is up, and the picture follows a second
            // after it.
            RoomModel.Instance.UpgradeRoomUnit(104, 10401);
        }),
        Take(nameof(MainTaskView), 3, game =>
        {
            TestGame.CompleteTasks(1);
            game.Click("MainTaskBtn");
        }),
        Take($"{nameof(MainTaskView)}_LastTasks", 10, game =>
        {
            // The claim button is named after the first value that CompleteTasks returns, so a 7
            // there means a click on TaskClaimBtn7, once the window is open.
            var first = TestGame.CompleteTasks()[0];
            game.Click("MainTaskBtn");
            game.Click($"TaskClaimBtn{first}");
            game.RunFor(1);
        }),
        Take($"{nameof(MainTaskView)}_RankUp", 3, game => game.FinishRank()),
        Take($"{nameof(MainTaskView)}_Max", 10, game => game.FinishRank()),
        Take(nameof(MainTaskRewardView), 3, _ =>
            MainTaskRewardView.ShowView(new(new MainTaskDesignData { rewardInfo = MvRewardData.Of(CurrencyType.Gem, 10) }, new()))),
        Take(nameof(RankView), 5, game => game.Click("RankBtn")),
        Take($"{nameof(RankView)}_Max", 10, game => game.Click("RankBtn")),
        Take(nameof(RankUpgradeView), 5, game =>
        {
            game.FinishRank();
            game.Click("RankUpBtn");
            // With Take's closing second, the picture comes 2.5 seconds after the click.
            game.RunFor(1.5);
        }),
        Take(nameof(OfflineView), 4, game =>
        {
            game.Host.PauseFor(5_025);
            game.RunFor(1.2);
        }),
    ];

    static Shot Take(string name, int rank, Action<TestGame> play) => new(name, host =>
    {
        var game = TestGame.AtRank(rank, host);
        game.RunFor(5);
        play(game);
        game.RunFor(1);
        return game;
    })
    { Play = play };
}
