using Tollbrink.Game.Model.Currencies;
using Tollbrink.Game.Progression.Chests;
using Tollbrink.Game.Windows.Chests;
using Tollbrink.Playtest.Harness;

namespace Tollbrink.Playtest.Shots;

/// <summary>A chest from its fall to its card.</summary>
sealed class ChestShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Opening("ChestLanding", 1001, seconds: 0.55),
        Opening("ChestRattling", 2001, seconds: 1.3),
        Opening("ChestBursting", 2002, seconds: 2),
        Opening(nameof(ChestRewardView), 2003, seconds: 3.4),
    ];

    static Shot Opening(string name, int chestId, double seconds) => new(name, host =>
    {
        var game = TestGame.AtRank(2, host);
        CurrencyModel.Instance.EarnCurrency(CurrencyType.Gem, 100);
        ChestController.Instance.OpenChest(chestId, isGemLackView: false, isRetry: false);
        game.RunFor(seconds);
        return game;
    });
}
