/*
 * Opens a chest in several languages and screen shapes and checks that the badge of a new card
 * does not overlap the title.
 */
using System.Globalization;
using Tollbrink.Game.Progression.Chests;

namespace Tollbrink.Game.Tests.Windows.Chests;

public sealed class ChestCardTests
{
    [Theory]
    [InlineData("en", 540, 960)]
    [InlineData("ru", 540, 960)]
    [InlineData("ru", 1280, 800)]
    [InlineData("pt", 1280, 800)] // the longest word for the badge
    public void A_new_cards_badge_stands_clear_of_the_title_above_it(string language, int width, int height)
    {
        using var game = TestGame.AtRank(1, new HeadlessHost { ScreenSize = new(width, height), Culture = CultureInfo.GetCultureInfo(language) });
        // The chest is opened without a key, so it needs gems, and gem lack is not to open a
        // window here.
        CurrencyModel.Instance.EarnCurrency(CurrencyType.Gem, 100);
        ChestController.Instance.OpenChest(2003, isGemLackView: false, isRetry: false);
        game.RunUntil(() => game.IsShown("ChestRewardView/ConfirmBtn"), within: 8);

        var heading = TestGame.Shown("Reward/NewTitle").Single().Rect.ScreenArea;
        var badge = TestGame.Shown("Reward/NewBadge").Single().Rect.ScreenArea;
        // An overlap counts when it has both width and height, so edges that merely touch pass.
        Assert.False(badge.Intersect(heading) is { Width: > 0, Height: > 0 }, $"The badge {badge} runs into the title {heading}.");
    }
}
