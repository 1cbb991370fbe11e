/*
 * Appends far more analytics than one file may hold, then checks the number of files, their sizes
 * and the newest entries.
 */
using System.Text.Json;
using Tollbrink.Device.Platform;

namespace Tollbrink.Device.Tests.Platform;

public sealed class AnalyticsFileTests
{
    [Fact]
    public void The_file_stays_under_its_cap_and_every_line_is_json()
    {
        using var host = new HeadlessHost().Start();
        var analytics = new AnalyticsFile();

        // Each text takes at least 90,000 bytes in UTF-8, over 3.6 million in all. Its line break
        // must be escaped, or the entry would split into two lines that do not parse.
        for (var i = 0; i < 40; i++)
            analytics.Append("event", $"e{i}", "not\njson " + new string('缺', 30_000));

        var files = new DirectoryInfo(host.DataFolder).GetFiles("analytics*");
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, AnalyticsFile.SizeCap));
        var names = File.ReadLines(Path.Combine(host.DataFolder, AnalyticsFile.FileName))
            .Select(line => JsonElement.Parse(line).GetProperty("name"));
        // Building the list parses each line of the current file, not only the last.
        Assert.Equal("e39", names.ToList()[^1].GetString());
    }
}
