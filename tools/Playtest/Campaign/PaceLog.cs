/*
 * Listens to currency, task and rank events from construction on, and keeps sums and maxima in
 * seconds. Spending or a claim ends the current wait through EndWait; a new rank prints what was
 * gathered since the last one and resets it. WriteFigures ends the last wait and reports on the
 * whole run.
 */
using System.Globalization;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Campaign;

/// <summary>Times a playthrough from behind the scenes, and prints a line at each new rank. The player learns nothing from it.</summary>
sealed class PaceLog
{
    const double Minute = 60, Hour = 3600;

    /// <summary>
    /// When each rank began. Rank 1 begins at 0, so the count is the current rank and index 1 holds
    /// the time of rank 2.
    /// </summary>
    readonly List<double> _rankTimes = [0];
    double? _firstCash;
    double _lastDeed, _longestEarlyWait;
    double _longestWaitInRank, _earnedInRank;
    double _lastClaim;
    (int Id, double Seconds) _slowestTask;

    public PaceLog()
    {
        CurrencyChangeEventArgs.AddListener(OnCurrencyChange);
        MainTaskClaimEventArgs.AddListener(OnClaim);
        RankUpdateEventArgs.AddListener((_, _) => EndRank());
    }

    public int Rank => _rankTimes.Count;

    static double Now => Time.SinceStart;

    public void WriteFigures(Report report)
    {
        EndWait();
        report.Figure("first_cash_s", _firstCash ?? double.NaN);
        report.Figure("rank2_min", Rank > 1 ? _rankTimes[1] / Minute : double.NaN);
        report.Figure("longest_wait_min", _longestEarlyWait / Minute);
        report.Figure("hours", _rankTimes[^1] / Hour);
    }

    void OnCurrencyChange(object? sender, BaseEventArgs e)
    {
        if (e is CurrencyChangeEventArgs { Operation: CurrencyChangeEventArgs.CurrencyOperation.Consume })
        {
            // Spending in any currency ends a wait, not just cash.
            EndWait();
        }
        else if (e is CurrencyChangeEventArgs { CurrencyType: CurrencyType.Cash } earned)
        {
            _firstCash ??= Now;
            _earnedInRank += earned.Value;
        }
    }

    // A wait lasts from one purchase or claimed task to the next, even where the player could have bought something and chose to save.
    void EndWait()
    {
        _longestWaitInRank = Math.Max(_longestWaitInRank, Now - _lastDeed);
        // The start decides what is early: a wait from minute 55 to minute 70 counts with its full
        // 15 minutes.
        if (_lastDeed < Hour)
            _longestEarlyWait = Math.Max(_longestEarlyWait, Now - _lastDeed);
        _lastDeed = Now;
    }

    void OnClaim(object? sender, BaseEventArgs e)
    {
        EndWait();
        // A task is charged with the gap since the claim before it, not with the time it was open.
        if (e is MainTaskClaimEventArgs claim && Now - _lastClaim > _slowestTask.Seconds)
            _slowestTask = (claim.TaskId, Now - _lastClaim);
        _lastClaim = Now;
    }

    void EndRank()
    {
        var minutes = (Now - _rankTimes[^1]) / Minute;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"rank {Rank + 1,2} at {Now / Minute,5:0.0} min: took {minutes,5:0.0}, longest wait {_longestWaitInRank / Minute:0.0}, "
            + $"slowest task {_slowestTask.Id} ({_slowestTask.Seconds / Minute,4:0.0}), "
            + $"{(_earnedInRank / minutes).UnitString(Rounding.Down),7} a minute, {FishModel.Instance.GetFishCount(),2} fish, ")
            + Bottlenecks.Describe());
        // Added only after printing, since the line above needs the old rank's start and count.
        _rankTimes.Add(Now);
        _longestWaitInRank = 0;
        _earnedInRank = 0;
        _slowestTask = default;
    }
}
