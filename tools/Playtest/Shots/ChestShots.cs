/*
 * Stages a chest at chosen moments of its opening, and the gacha boxes before and after their
 * clicks. Two factories build the entries: Opening starts a game at rank 1 and opens the chest,
 * Gacha starts one from a ready list of results. Both then let the game run for the given seconds,
 * which alone decide the moment caught.
 */
using Tollbrink.Game.Model.Gacha;
using Tollbrink.Game.Progression.Chests;
using Tollbrink.Game.Windows.Chests;
using Tollbrink.Game.Windows.Gacha;
using Tollbrink.Game.Windows.Notices;

namespace Tollbrink.Playtest.Shots;

/// <summary>A chest from its fall to its card, and the gacha boxes.</summary>
sealed class ChestShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Opening("ChestLanding", 1001, seconds: 0.55),
        Opening("ChestRattling", 2001, seconds: 1.3),
        Opening("ChestBursting", 2002, seconds: 2),
        Opening(nameof(ChestRewardView), 2003, seconds: 3.4),
        Opening($"{nameof(ChestRewardView)}_Key", 2003, seconds: 3.4, keys: 4, taskDone: true),
        Gacha("GachaWaiting", 1, seconds: 0),
        Gacha(nameof(GachaSingleView), 1, seconds: 3, "BoxBtn"),
        Gacha(nameof(GachaMultiView) + "Step", 7, seconds: 4.8, "BoxBtn"),
        Gacha(nameof(GachaMultiView), 7, seconds: 2, "BoxBtn", "SkipBtn"),
    ];

    static Shot Gacha(string name, int count, double seconds, params string[] clicks) => new(name, host =>
    {
        var results = ((int[])[47, 52, 9, 33, 15, 60, 26]).Take(count).Select((fish, i) =>
            new GachaResult(i < 4 ? GachaResultType.Blueprint : GachaResultType.Drawing, fish, fish > 50 ? 3 : fish > 30 ? 2 : 1, i));
        var game = TestGame.AfterGacha([.. results], host);
        foreach (var button in clicks)
            game.Click(button);
        game.RunFor(seconds);
        return game;
    });

    static Shot Opening(string name, int chestId, double seconds, int keys = 0, bool taskDone = false) => new(name, host =>
    {
        var game = TestGame.AtRank(1, host);
        CurrencyModel.Instance.EarnCurrency(CurrencyType.OrangeKey, keys);
        Open(chestId);
        game.RunFor(seconds);
        if (taskDone)
        {
            // The notice comes after the chest has had its seconds, so that entry ends at 3.4 +
            // 0.8 = 4.2.
            BannerNoticeView.ShowTaskComplete();
            game.RunFor(0.8);
        }

        return game;
    })
    { Play = _ => Open(chestId) };

    static void Open(int chestId)
    {
        CurrencyModel.Instance.EarnCurrency(CurrencyType.Gem, 100);
        ChestController.Instance.OpenChest(chestId, isGemLackView: false, isRetry: false);
    }
}
