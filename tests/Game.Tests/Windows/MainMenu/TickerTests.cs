using System.Globalization;
using Tollbrink.Engine.Ui;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Windows.MainMenu.Notify;

namespace Tollbrink.Game.Tests.Windows.MainMenu;

public class TickerTests
{
    [Theory]
    [InlineData("en", 1280, 800)]
    [InlineData("de", 1000, 640)]
    [InlineData("ja", 540, 960)]
    public void Each_name_of_the_next_trip_is_read_whole_at_a_stop_and_nothing_is_cut_while_the_line_stands(string language, int width, int height)
    {
        using var game = TestGame.AtRank(5, new HeadlessHost { ScreenSize = new(width, height), Culture = CultureInfo.GetCultureInfo(language) });
        game.RunUntil(() => game.IsShown("UpcomingBar"), within: 2);
        var names = FishModel.Instance.FishDatas.Values.Take(5).Select(fish => fish.DesignData.shortName).ToList();
        BoatUpcomingEventArgs.Fire(this, 18, [1, 2, 3, 4, 5], names);
        game.Step();

        var bar = TestGame.Shown("UpcomingBar").Single();
        var line = bar.GetInChildren<UpcomingElementView>()!;
        var track = line.Owner.Parent!.Rect;
        HashSet<string> readWhole = [];
        var stops = 0;
        var frames = 0;
        var last = float.NaN;
        while (bar.IsActive && !line.Owner.IsDestroyed)
        {
            var offset = line.Owner.Rect.Offset.X;
            if (offset == last)
            {
                stops++;
                var clip = track.Area;
                foreach (var item in line.Items.Where(item => item.Get<UiGroup>() is not { Opacity: < 0.01f }))
                {
                    var area = item.Rect.AreaIn(track);
                    Assert.True(area.Min.X >= clip.Min.X && area.Max.X <= clip.Max.X, $"{string.Join(' ', TextsIn(item))} is cut at {offset}");
                    if (item.Get<UiGroup>() is not { Opacity: < 0.99f })
                        readWhole.UnionWith(TextsIn(item));
                }
            }

            last = offset;
            frames++;
            game.Step();
        }

        Assert.True(stops > 0, $"{frames} frames, {bar.IsActive} {line.Owner.IsDestroyed} {last}");
        Assert.Superset(new HashSet<string>([.. names.Select(name => name.LocaleText()), "18:00", "1", "5"]), readWhole);
    }

    [Theory]
    [InlineData("de", 540, 960)]
    [InlineData("fr", 540, 960)]
    [InlineData("ru", 1000, 640)]
    [InlineData("th", 540, 960)]
    public void A_trip_without_fish_stops_with_its_hour_and_its_line_whole(string language, int width, int height)
    {
        using var game = TestGame.AtRank(2, new HeadlessHost { ScreenSize = new(width, height), Culture = CultureInfo.GetCultureInfo(language) });
        game.RunUntil(() => game.IsShown("UpcomingBar"), within: 2);
        BoatUpcomingEventArgs.Fire(this, 18, [], []);
        game.Step();
        TestGame.HoldTicker();
        game.Step();

        var line = TestGame.Shown("UpcomingBar").Single().GetInChildren<UpcomingElementView>()!;
        var track = line.Owner.Parent!.Rect.Area;
        Assert.All(line.Items, item => Assert.True(item.Get<UiGroup>() is not { Opacity: < 0.99f }
            && item.Rect.AreaIn(line.Owner.Parent.Rect) is var area && area.Min.X >= track.Min.X && area.Max.X <= track.Max.X));
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1000, 640)]
    [InlineData(800, 500)]
    [InlineData(540, 960)]
    public void The_ticker_runs_clear_of_the_buttons(int width, int height)
    {
        using var game = TestGame.AtRank(5, new HeadlessHost { ScreenSize = new(width, height), Culture = CultureInfo.GetCultureInfo("de") });
        game.RunUntil(() => game.IsShown("UpcomingBar"), within: 2);
        BoatUpcomingEventArgs.Fire(this, 7, [], []);
        game.Step(2);

        var bar = TestGame.Shown("UpcomingBar").Single().Rect.ScreenArea;
        var buttons = TestGame.Shown("MainMenuView").Single().GetAllInChildren<MvButton>().ConvertAll(button => button.Owner.Rect.ScreenArea);
        Assert.All(buttons, button => Assert.False(bar.Intersect(button) is { Width: > 0, Height: > 0 }, $"{bar} meets {button}"));
    }

    static IEnumerable<string> TextsIn(SceneObject item) => item.GetAllInChildren<MvText>().Select(text => text.text);
}
