using System.Diagnostics;

namespace Tollbrink.Playtest.Bench;

/// <summary>The stopwatch and the statistics that the benchmarks share.</summary>
static class Timings
{
    public static double MillisecondsFor(this TestGame game, double gameSeconds)
    {
        var start = Stopwatch.GetTimestamp();
        game.Host.RunFor(gameSeconds);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The least sample that this share of them do not exceed.</summary>
    public static double Percentile(this List<double> samples, int percent) =>
        samples.Order().ElementAt((samples.Count * percent + 99) / 100 - 1);
}
