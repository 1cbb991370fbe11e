/*
 * Plays the reveal of drawn results, singly and in a row, up to the summary. The tests start from
 * `TestGame.AfterGacha` with fixed results, so the names expected on show are known. Clicks and
 * running time then move the reveal on, and the checks look at which result or button is visible
 * by then.
 */
using Tollbrink.Game.Model.Gacha;

namespace Tollbrink.Game.Tests.Windows.Gacha;

public sealed class GachaTests
{
    static readonly List<GachaResult> Three =
        [new(GachaResultType.Drawing, 1, 1, 0), new(GachaResultType.Blueprint, 9, 1, 4), new(GachaResultType.Drawing, 4, 1, 0)];

    [Fact]
    public void One_result_waits_for_a_click_and_ignores_the_back_key()
    {
        // Passes the second entry, the cod, as the only result.
        using var game = TestGame.AfterGacha([Three[1]]);
        game.PressEscape();
        // Time alone does not open the box either.
        game.RunFor(3);
        Assert.False(game.IsShown("ConfirmBtn"));

        game.DoubleClick("GachaSingleView/BoxBtn");
        game.RunFor(2.6);
        Assert.Equal(["Cod", "Fish card"], game.TextsOf("Result"));

        game.Click("ConfirmBtn");
        game.RunFor(0.5);
        Assert.False(game.IsShown("GachaSingleView"));
    }

    [Fact]
    public void A_click_skips_a_result_only_once_it_is_on_show_and_the_summary_sorts_them_all()
    {
        using var game = TestGame.AfterGacha(Three);
        game.DoubleClick("GachaMultiView/BoxBtn");
        game.RunFor(1);
        // The second click of the pair came too early to skip anything, so the first result is
        // still up.
        Assert.Contains("Sardine", game.TextsOf("Result"));

        game.Click("BoxBtn");
        game.RunFor(1);
        Assert.Contains("Cod", game.TextsOf("Result"));

        game.RunUntil(() => game.IsShown("ConfirmBtn"), within: 7);
        // The cod was drawn between the other two, yet the summary lists it in a group of its own.
        Assert.Equal(["Fish cards", "Cod"], game.TextsOf("Blueprints"));
        Assert.Equal(["Spare cards", "Sardine", "Anchovy"], game.TextsOf("Drawings"));
    }
}
