/*
 * Covers the platform services around the game: reporting of tokens and errors, the log file,
 * outgoing links and the remote configuration. Each test starts its own game and talks to the
 * framework singletons, then reads the result from the analytics log, the data folder, the opened
 * addresses or the queries.
 */
using Tollbrink.Engine.Native;
using Tollbrink.Engine.Storage;

namespace Tollbrink.Game.Tests.Services;

public sealed class PlatformTests
{
    static NativePlatformFramework Platform => NativePlatformFramework.Instance;

    [Fact]
    public void A_once_only_token_and_each_distinct_error_are_reported_once_across_crashes()
    {
        using var game = TestGame.With();
        // The second run repeats the first after a kill, so what was already reported must have
        // been stored by then. The messages run 0 and run 1 differ just in the number filled in
        // and count as one error.
        for (var run = 0; run < 2; run++)
        {
            Platform.TrackAdjustEvent("once", once: true);
            Platform.TrackAdjustEvent("always");
            GameLog.Error("run {0}", run);
            GameLog.Warning("only a warning");
            game.Restart(killed: true);
        }
        game.TakeFaults();

        var records = game.Analytics();
        Assert.Equal(["once", "always", "exception_log", "always"], records.Select(record => (string?)record["name"]));
        Assert.StartsWith("Error：run 0\n", (string?)records[2]["content"]?["message"]);
    }

    [Fact]
    public void An_error_that_comes_without_a_trace_is_reported_with_the_trace_of_where_it_was_logged()
    {
        using var game = TestGame.With();
        // An exception that was never thrown has no stack trace of its own, so the one reported
        // must be taken at this call, and it contains this method's name.
        Log.Exception(new InvalidOperationException("never thrown"));
        game.TakeFaults();

        var report = Assert.Single(game.Analytics(), record => (string?)record["name"] == "exception_log");
        var message = (string?)report["content"]?["message"];
        Assert.StartsWith("Exception：InvalidOperationException: never thrown\n", message);
        Assert.Contains(nameof(An_error_that_comes_without_a_trace_is_reported_with_the_trace_of_where_it_was_logged), message);
        Assert.EndsWith("\n", message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_debug_run_keeps_a_log_file_and_each_starts_it_anew(bool debug)
    {
        using var game = TestGame.With(host: new HeadlessHost { IsDebug = debug });
        GameLog.Info("first run");
        game.Restart();
        // Without arguments the braces are written as they stand, not treated as a placeholder.
        GameLog.Info("second {run}");

        var file = Path.Combine(game.Host.DataFolder, $"Tollbrink{Platform.GetVersion()}.txt");
        Assert.Equal(debug, File.Exists(file));
        // The pattern is anchored at both ends, so a line left over from the first run would break
        // the match.
        if (debug)
            Assert.Matches("^Log：日志记录开始时间: .*\n.*\n\nLog：second {run}\n\n$", File.ReadAllText(file));
    }

    [Fact]
    public void Only_web_and_mail_links_are_opened_and_nothing_while_unset()
    {
        using var game = TestGame.With();
        // No address is set for these two yet, and the two links after them are a file address and
        // a bare path, so nothing may open.
        Platform.SendEmail();
        Platform.GotoMarket();
        Links.Open("file:///bin/sh");
        Links.Open("/bin/sh");
        Assert.Empty(game.Host.OpenedUrls);

        GameSettings.Current.supportEmail = "help@example.org";
        Platform.SendEmail();

        Assert.StartsWith("mailto:help@example.org?subject=FeedBack&body=You%20and%20your", Assert.Single(game.Host.OpenedUrls));
    }

    [Fact]
    public void The_remote_configuration_takes_one_array_and_nothing_else()
    {
        // The stored text is broken JSON, which must not stop the configuration from starting with
        // its defaults.
        using var game = TestGame.With(prepare: _ => Preferences.SetString("AndroidRemoteConfig_Data", "{damaged"));
        var config = RemoteConfigFramework.Instance;
        Assert.Equal("no_ad", config.QueryMainTaskAdABTestGroup());
        game.Step();
        Assert.Equal("ad", config.QueryMainTaskAdABTestGroup());

        Push("OnUpdateConfig", """[{"reg":"US","ad":[0]},{"reg":"NZ","ad":[5,3,1]},null,{"reg":"NZ","ad":[9,8,7,0.5],"adiap":[2]}]""");
        // No region has been set yet, so no entry applies.
        Assert.Equal(-1, config.QueryAdIndex(4));
        Push("OnUpdateRegion", "NZ");
        // This is more than one array, so it must be refused and the earlier configuration kept.
        Push("OnUpdateConfig", """[],"remoteInfos":[]""");

        // The result is the position of the first value below the amount, taken from the first NZ
        // entry that has one. For 4 that is the 3 in [5,3,1], at 1. For 1 the first entry has
        // nothing lower, and the 0.5 of the second stands at 3. Nothing is below 0.5, which gives
        // -1. The other list, [2], gives 0 for 4.
        Assert.Equal([1, 3, -1, 0], [config.QueryAdIndex(4), config.QueryAdIndex(1), config.QueryAdIndex(0.5f), config.QueryAdIapIndex(4)]);

        void Push(string method, string text)
        {
            NativeBridge.Reply("AndroidRemoteConfig", method, text);
            game.Step();
        }
    }
}
