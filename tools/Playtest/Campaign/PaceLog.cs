using System.Globalization;
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Currencies;
using Tollbrink.Game.Model.Events;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Rooms;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Campaign;

/// <summary>Times a playthrough from behind the scenes, and prints a line as each rank ends. The player learns nothing from it.</summary>
sealed class PaceLog
{
    const double Minute = 60, Hour = 3600;

    readonly List<double> _rankTimes = [0];
    double? _firstCash;
    double _lastDeed, _longestEarlyWait;
    double _longestWaitInRank, _earnedInRank;

    public PaceLog()
    {
        CurrencyChangeEventArgs.AddListener(OnCurrencyChange);
        MainTaskClaimEventArgs.AddListener((_, _) => EndWait());
        RankUpdateEventArgs.AddListener((_, _) => EndRank());
        Console.WriteLine("rank  ends_min  took_min  longest_wait_min  cash_a_min  fish  gems  arrivals  reception  boats");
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
        if (_lastDeed < Hour)
            _longestEarlyWait = Math.Max(_longestEarlyWait, Now - _lastDeed);
        _lastDeed = Now;
    }

    void EndRank()
    {
        var minutes = (Now - _rankTimes[^1]) / Minute;
        var resort = RoomModel.Instance.Property;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{Rank,4}{Now / Minute,10:0.0}{minutes,10:0.0}{_longestWaitInRank / Minute,18:0.0}{(_earnedInRank / minutes).UnitString(),12}"
            + $"{FishModel.Instance.GetFishCount(),6}{CurrencyModelQuery.GetNumber(CurrencyType.Gem),6}{resort.customerTraffic,10:0.0}"
            + $"{RoomController.Instance.ServedPerMinute(),11:0.0}{BoatModel.Instance.ExpectTotalBoatEfficiency(),7:0.0}"));
        _rankTimes.Add(Now);
        (_longestWaitInRank, _earnedInRank) = (0, 0);
    }
}
