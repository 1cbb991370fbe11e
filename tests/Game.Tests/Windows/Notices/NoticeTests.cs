/*
 * Runs a headless game and checks the screen rectangles of notice cards and toasts: they must keep
 * clear of each other, of the HUD's texts and of the screen's edges, and must wait while a window
 * is open. Two of the tests start from Building, which sets the shop's construction going so that
 * its completion brings up the cards. Cards and HudTexts read the UI as it is at the moment of the
 * call, so the game has to run first and they have to be called again after it moves on.
 */
using System.Globalization;
using Tollbrink.Engine.Ui;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Windows.Notices;
using Tollbrink.Game.Windows.Schedule;

namespace Tollbrink.Game.Tests.Windows.Notices;

public class NoticeTests
{
    const int Shop = 109;

    [Theory]
    [InlineData(1280, 800, "en-US", false)]
    [InlineData(540, 960, "en-US", false)]
    [InlineData(1280, 800, "ru-RU", false)]  // the room's card wraps onto two lines
    [InlineData(540, 960, "ru-RU", false)]
    [InlineData(1280, 800, "en-US", true)]
    [InlineData(540, 960, "ru-RU", true)]  // the bar that says saves fail stands where the cards begin
    public void Two_notices_at_once_are_both_readable_and_cover_no_figure_of_the_hud(int width, int height, string culture, bool savesFail)
    {
        using var game = Building(width, height, culture, savesFail);

        game.RunUntil(() => Cards().Count == 2, within: 60);
        // The rectangles are measured half a second after the second card appears, not in the
        // frame that brings it up.
        game.RunFor(0.5);

        var cards = Cards();
        Assert.False(Overlap(cards[0], cards[1]));
        Assert.All(cards, card => Assert.True(card.Min is { X: >= 0, Y: >= 0 } && card.Max.X <= width && card.Max.Y <= height));
        var figures = HudTexts();
        // An empty list would let the overlap check below pass without comparing anything.
        Assert.NotEmpty(figures);
        // Proves that the bar is up in the savesFail rows and absent in the others, so the two
        // kinds of row really test different layouts.
        Assert.Equal(savesFail, game.IsShown("SaveTroubleBar"));
        Assert.All(cards, card => Assert.DoesNotContain(figures, figure => Overlap(figure.Area, card)));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 800)]
    public void A_card_whose_text_wraps_grows_with_it_and_keeps_room_above_and_below(int width, int height)
    {
        const int Beach = 104;
        using var game = TestGame.AtRank(3, new HeadlessHost { ScreenSize = new(width, height), Culture = CultureInfo.GetCultureInfo("ru-RU") });
        // The notice is raised directly, so no build has to be waited for. The name is localised
        // only now, after the game was created with the Russian culture.
        BannerNoticeView.ShowNotice(new BuildCompleteElementViewData { roomName = RoomModel.Instance.RoomDatas[Beach].DesignData.name.LocaleText(), level = 3 });
        game.RunUntil(() => Cards().Count == 1, within: 5);
        game.RunFor(0.5);

        var label = TestGame.Shown("BannerNoticeView").SelectMany(view => view.GetAllInChildren<Label>()).Single(label => label is { IsLive: true, Text: not "" });
        // The text lies directly on its card.
        var (card, lines) = (label.Owner.Parent!.Rect.ScreenArea, label.ScreenTextArea);
        // Wrapping is judged by height: on a card 60 high the text must be taller than 30. A text
        // on one line would make the margin check below prove little.
        Assert.True(lines.Height > card.Height / 2, $"the text {lines} should wrap onto two lines");
        Assert.True(lines.Min.Y - card.Min.Y >= 3 && card.Max.Y - lines.Max.Y >= 3, $"the text {lines} touches the edge of its card {card}");
    }

    [Fact]
    public void Notices_wait_while_a_window_holds_the_top_of_the_screen_and_then_show_in_full()
    {
        using var game = Building(1280, 800, "en-US");
        ScheduleView.ShowView(1);

        // The end of the build is read from the model, since no card may announce it yet. The five
        // seconds after it give a notice time to show up wrongly.
        game.RunUntil(() => RoomModel.Instance.RoomDatas[Shop].IsBuilt, within: 60);
        game.RunFor(5);
        Assert.Empty(Cards());

        game.PressEscape();
        game.RunUntil(() => Cards().Count >= 2, within: 2);
        // Both texts must still be there 2.5 seconds after the cards came up, so the time spent
        // waiting behind the window is not taken off their display.
        game.RunFor(2.5);
        Assert.Contains("Tackle Shop is open!", game.TextsOf("BannerNoticeView"));
        Assert.Contains("Task complete!", game.TextsOf("BannerNoticeView"));
    }

    [Fact]
    public void A_second_toast_stands_clear_below_the_first()
    {
        using var game = TestGame.AtRank(3);
        ToastMessageView.ShowView("The first line of two, long enough to wrap onto a second line at this width");
        game.RunFor(0.5);
        ToastMessageView.ShowView("The second");
        game.RunFor(0.3);

        var toasts = TestGame.Shown("ToastMessageView/Toast").Select(toast => toast.Rect.ScreenArea).ToList();
        Assert.Equal(2, toasts.Count);
        Assert.False(Overlap(toasts[0], toasts[1]), string.Join(" ", toasts));
    }

    static TestGame Building(int width, int height, string culture, bool savesFail = false)
    {
        var game = TestGame.AtRank(3, new HeadlessHost { ScreenSize = new(width, height), Culture = CultureInfo.GetCultureInfo(culture) });
        if (savesFail)
        {
            // Saving has to fail before the build starts: 61 seconds run afterwards could outlast
            // the build and its notices.
            game.BlockTheSaves();
            game.RunFor(61);
        }
        RankModel.Instance.UpgradeRank();
        TestGame.GiveCash(1e6);
        game.ClickOnMap($"Trigger_{Shop}");
        game.Click("BuildBtn");
        return game;
    }

    /// <summary>
    /// Rectangles that only share an edge do not overlap: spans 0 to 10 and 10 to 20 meet in a
    /// width of 0.
    /// </summary>
    static bool Overlap(Region one, Region other) => one.Intersect(other) is { Width: > 0, Height: > 0 };

    static List<Region> Cards() =>
        [.. TestGame.Shown("BannerNoticeView/Area").SelectMany(area => area.Children).Where(card => card.IsActive).Select(card => card.Rect.ScreenArea)];

    static List<(string Text, Region Area)> HudTexts() =>
        [.. new[] { "MainMenuView", "MainMenuNotifyView" }.SelectMany(TestGame.Shown).SelectMany(view => view.GetAllInChildren<Label>())
            .Where(label => label is { IsLive: true, Text: not "" })
            .Select(label => (label.Text, label.Owner.Rect.ScreenArea))];
}
