/*
 * Checks the line of text that announces upcoming boat trips: its path and speed when it is too
 * long for its track, its rest when it fits, and its distance from the buttons. The tests wait for
 * the bar, fire BoatUpcomingEventArgs to replace its line with a known one, and then fetch the
 * UpcomingElementView, since the line has to be the new one. Areas are measured relative to the
 * line's parent, the track, so left and right ends compare directly. Several languages and screen
 * sizes vary the length of the text against the room there is.
 */
using System.Globalization;
using Tollbrink.Engine.Ui;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Tests.World;
using Tollbrink.Game.Windows.MainMenu.Notify;

namespace Tollbrink.Game.Tests.Windows.MainMenu;

public class TickerTests
{
    [Theory]
    [InlineData("en", 1280, 800)]
    [InlineData("ja", 540, 960)]
    public void The_line_runs_once_at_a_steady_pace_from_beyond_the_right_end_to_beyond_the_left(string language, int width, int height)
    {
        using var game = TestGame.AtRank(5, new HeadlessHost { ScreenSize = new(width, height), Culture = CultureInfo.GetCultureInfo(language) });
        game.RunUntil(() => game.IsShown("UpcomingBar"), within: 2);
        var names = FishModel.Instance.FishDatas.Values.Take(5).Select(fish => fish.DesignData.shortName).ToList();
        // Five boats with a fish each make a line that has to scroll to be read.
        BoatUpcomingEventArgs.Fire(this, 18, [1, 2, 3, 4, 5], names);
        game.Step();

        var bar = TestGame.Shown("UpcomingBar").Single();
        var line = bar.GetInChildren<UpcomingElementView>()!;
        var track = line.Owner.Parent!.Rect;
        Assert.True(line.Owner.Rect.AreaIn(track).Min.X > track.Area.Max.X, "the line starts inside the track");
        var expected = bar.Require<UpcomingBarView>().Seconds;
        // Holds how far the line moved left on each frame it moved; a frame without movement adds
        // nothing and shows up only as a smaller count.
        List<float> steps = [];
        var last = line.Owner.Rect.Offset.X;
        // Any comparison with NaN is false, so if the loop never gets to measure the line, the
        // check of its right end fails.
        var lastRight = float.NaN;
        var frames = 0;
        while (bar.IsActive && !line.Owner.IsDestroyed)
        {
            game.Step();
            frames++;
            // The step just taken may have ended the run, and a destroyed line has no position
            // left to read.
            if (line.Owner.IsDestroyed)
                break;
            var offset = line.Owner.Rect.Offset.X;
            if (offset != last)
                steps.Add(last - offset);
            last = offset;
            lastRight = line.Owner.Rect.AreaIn(track).Max.X;
        }

        Assert.True(lastRight < track.Area.Min.X, $"the line ends at {lastRight}, still in the track");
        Assert.InRange(frames * HeadlessHost.FrameSeconds, expected - 0.1, expected + 0.1);
        // Each step is held against the second one, the first included, with a tolerance of 0.01.
        Assert.All(steps, step => Assert.InRange(step, steps[1] - 0.01f, steps[1] + 0.01f));
        // The line must have moved on nearly all frames, with 0.2 seconds to spare. For a run of
        // 10 seconds at 60 frames a second that would be at least 588 moves.
        Assert.True(steps.Count >= (expected - 0.2) / HeadlessHost.FrameSeconds, $"the line stood still on {frames - steps.Count} frames");
    }

    [Theory]
    [InlineData("en", 1280, 800)]
    [InlineData("de", 1000, 640)]
    [InlineData("ja", 540, 960)]
    public void A_held_line_shows_its_hour_and_what_fits_whole_and_hides_the_rest(string language, int width, int height)
    {
        using var game = TestGame.AtRank(5, new HeadlessHost { ScreenSize = new(width, height), Culture = CultureInfo.GetCultureInfo(language) });
        game.RunUntil(() => game.IsShown("UpcomingBar"), within: 2);
        var names = FishModel.Instance.FishDatas.Values.Take(8).Select(fish => fish.DesignData.shortName).ToList();
        BoatUpcomingEventArgs.Fire(this, 18, [1, 2, 3, 4, 5, 6, 7, 8], names);
        game.Step();
        TestGame.HoldTicker();
        // The line is held in place first, and the 30 frames then let the items that do not fit
        // fade out.
        game.Step(30);

        var line = TestGame.Shown("UpcomingBar").Single().GetInChildren<UpcomingElementView>()!;
        var track = line.Owner.Parent!.Rect;
        // An item counts as shown if it has no UiGroup or if its opacity is at least 0.99; a null
        // group passes the pattern too.
        var shown = line.Items.Where(item => item.Get<UiGroup>() is not { Opacity: < 0.99f }).ToList();
        Assert.Contains("18:00", shown.SelectMany(TextsIn));
        // Some items must be hidden and more than one shown, or the test would not show that the
        // line was cut between items.
        Assert.True(shown.Count > 1 && shown.Count < line.Items.Count(), $"{shown.Count} of {line.Items.Count()} shown");
        // The pattern with var always matches and only gives the area a name. An item may touch
        // the end of the track but not cross it.
        Assert.All(shown, item => Assert.True(item.Rect.AreaIn(track) is var area && area.Min.X >= track.Area.Min.X
            && area.Max.X <= track.Area.Max.X, $"{string.Join(' ', TextsIn(item))} is cut"));
    }

    [Theory]
    [InlineData("en", 1280, 800, 0)]
    [InlineData("ru", 540, 960, 0)]
    [InlineData("ja", 1280, 800, 2)]
    public void A_line_that_fits_comes_in_quickly_and_stands_whole_until_its_time_is_up(string language, int width, int height, int boats)
    {
        using var game = TestGame.AtRank(5, new HeadlessHost { ScreenSize = new(width, height), Culture = CultureInfo.GetCultureInfo(language) });
        game.RunUntil(() => game.IsShown("UpcomingBar"), within: 2);
        var names = FishModel.Instance.FishDatas.Values.Take(boats).Select(fish => fish.DesignData.shortName).ToList();
        // With 0 boats both lists are empty, so that case tests the line for a trip without boats.
        BoatUpcomingEventArgs.Fire(this, 16, [.. Enumerable.Range(1, boats)], names);
        game.Step();
        var bar = TestGame.Shown("UpcomingBar").Single();
        var line = bar.GetInChildren<UpcomingElementView>()!;
        var track = line.Owner.Parent!.Rect;
        var seconds = bar.Require<UpcomingBarView>().Seconds;

        game.RunFor(1);
        // After one second for the line to come in, it is checked on each frame for all but the
        // last second of its time. The final 1.2 seconds pass the end by 0.2: for a time of 8
        // seconds, 1 + 6 + 1.2 = 8.2.
        for (var left = seconds - 2; left > 0; left -= HeadlessHost.FrameSeconds)
        {
            Assert.All(line.Items, item => Assert.True(item.Rect.AreaIn(track) is var area
                && area.Min.X >= track.Area.Min.X && area.Max.X <= track.Area.Max.X, $"{string.Join(' ', TextsIn(item))} is cut"));
            game.Step();
        }

        game.RunFor(1.2);
        Assert.False(bar.IsActive);
    }

    [Theory]
    [InlineData(15, "16:00")]
    [InlineData(23, "00:00")] // the first trip of the next day, as the schedule calls it
    public void The_ticker_names_the_trips_hour_as_a_time_of_day(int drawnAt, string expected)
    {
        using var game = TestGame.AtRank(2);
        game.RunUntil(() => game.IsShown("UpcomingBar"), within: 2);
        // The ticker speaks of the hour after the one struck: 15 gives 16:00, and 23 wraps round
        // to 00:00.
        game.Strike(drawnAt, 0);

        var line = TestGame.Shown("UpcomingBar").Single().GetInChildren<UpcomingElementView>()!;
        Assert.Equal(expected, line.Items.First().Get<MvText>()!.text);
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
        // Without fish nothing may be dropped to make room, so each item must be both opaque and
        // inside the track.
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
        // Only a shared area with both width and height counts as a collision; the message gives
        // both areas.
        Assert.All(buttons, button => Assert.False(bar.Intersect(button) is { Width: > 0, Height: > 0 }, $"{bar} meets {button}"));
    }

    /// <summary>
    /// Collects the texts of an item and its children, for matching and for failure messages.
    /// </summary>
    static IEnumerable<string> TextsIn(SceneObject item) => item.GetAllInChildren<MvText>().Select(text => text.text);
}
