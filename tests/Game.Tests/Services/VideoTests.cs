/*
 * Shows reward videos on a simulated ad device and checks that each request ends in one result and
 * the right reported steps. The constructor must start the ads and add the step listener before a
 * video is asked for; the tests then let time run and compare _results and _steps.
 */
using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Pointer;

namespace Tollbrink.Game.Tests.Services;

public sealed class VideoTests : IDisposable
{
    readonly TestGame _game = TestGame.With();
    readonly List<bool> _results = [];
    readonly List<string?> _steps = [];

    public VideoTests()
    {
        AdFramework.Instance.InitAds();
        AdFramework.Instance.AddRewardVideoListener(step => _steps.Add($"{step.eventName} {step.page}"));
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("watch", true, "show_ad shop", "complete_ad shop")]
    [InlineData("close", false, "show_ad shop", "fail_ad shop")]
    [InlineData("break", false, "fail_ad shop")]
    public void A_video_ends_in_one_result(string way, bool rewarded, params string[] steps)
    {
        _game.Device.Ads.IsBroken = way == "break";
        // The video must reach its end even while the game's own time stands still.
        Time.Scale = 0;

        AdFramework.Instance.ShowRewardVideo(_results.Add, "shop");
        // The result never comes from within the call itself, even when the video is broken.
        Assert.Empty(_results);
        if (way == "close")
            _game.DoubleClick("VideoCloseBtn");
        _game.RunFor(6);

        Assert.Equal([rewarded], _results);
        Assert.Equal(steps, _steps);
        Assert.False(_game.IsShown("VideoCard"));
    }

    [Fact]
    public void The_card_keeps_Escape_and_the_pointer_from_the_game_for_its_five_seconds()
    {
        AdFramework.Instance.ShowRewardVideo(_results.Add, "shop");

        _game.PressEscape();
        Assert.False(Input.WasReleased(Key.Escape));
        Assert.True(PointerRouter.IsOverUi(new(2, 2)));
        // A minute's pause must not count: 4.8 seconds later the card is still up, and the next
        // 0.6 bring the total to 5.4, past its five.
        _game.Host.PauseFor(60);
        _game.RunFor(4.8);
        Assert.Empty(_results);

        _game.RunFor(0.6);
        _game.PressEscape();
        Assert.True(Input.WasReleased(Key.Escape));
        Assert.Equal([true], _results);
    }

    [Fact]
    public void A_callback_may_ask_for_the_next_video()
    {
        AdFramework.Instance.ShowRewardVideo(_ => AdFramework.Instance.ShowRewardVideo(_results.Add, "second"), "first");

        // Room for two videos of five seconds, the second being requested while the first one's
        // callback runs.
        _game.RunFor(10.5);

        Assert.Equal([true], _results);
        Assert.Equal(["show_ad first", "complete_ad first", "show_ad second", "complete_ad second"], _steps);
    }
}
