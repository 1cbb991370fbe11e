using Tollbrink.Game.Windows.MainMenu;
using Tollbrink.Playtest.Harness;

namespace Tollbrink.Playtest.Shots;

sealed class HudShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Take(nameof(MainMenuView), 5, game => game.RunFor(33)),
    ];

    static Shot Take(string name, int rank, Action<TestGame> play) => new(name, host =>
    {
        var game = TestGame.AtRank(rank, host);
        play(game);
        return game;
    });
}
