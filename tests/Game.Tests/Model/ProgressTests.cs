/*
 * Covers four small models of the player's progress: rank, game clock, guides and the rating
 * prompt. Each test drives its model past a limit, a stretch of time or a restart and checks what
 * it then reports.
 */
using Tollbrink.Game.Model.GameClock;
using Tollbrink.Game.Model.Guides;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Model.RateUs;

namespace Tollbrink.Game.Tests.Model;

public sealed class ProgressTests : ModelTest
{
    [Fact]
    public void The_rank_stops_at_the_last_row()
    {
        Open();
        var rank = RankModel.Instance;
        var top = Design<RankDesignDataTable>().values.Count;
        var rises = Record((RankUpdateEventArgs e) => e.Id);

        // Ranks start at 1, so top - 1 of these calls raise the rank and the three beyond that do
        // nothing.
        for (var i = 0; i < top + 2; i++)
            rank.UpgradeRank();
        Game.Step();

        Assert.Equal((top, top - 1), (rank.GetCurRank(), rises.Count));
        Assert.Null(rank.GetNextRankDesignData());
    }

    [Fact]
    public void The_clock_opens_at_nine_and_announces_every_minute_round_midnight()
    {
        Open();
        var minutes = Record((ClockUpdateEventArgs e) => e.Clock);

        ClockModel.Instance.PlusClock();
        ClockModel.Instance.SetClock(1438);
        ClockModel.Instance.PlusClock();
        ClockModel.Instance.PlusClock();
        Game.Step();

        // 540 is 9 * 60, and the minute after 1439 is 0. SetClock announces nothing itself.
        Assert.Equal([540, 1439, 0], minutes);
    }

    [Fact]
    public void A_finished_guide_stops_waiting_from_the_next_load()
    {
        Open(() => Design<GuideDesignDataTable>(FrameworkDefine.DATATABLE_GROUP_GLOBAL).values =
            new() { [5] = new() { id = 5 }, [6] = new() { id = 6 } });

        GuideModel.Instance.FinishGuide(5);
        // The finished guide 5 is still listed, because the list changes with the load and not
        // with FinishGuide.
        Assert.Equal([5, 6], GuideModel.Instance.InactiveGuides.Select(guide => guide.id));

        Game.Restart();
        Assert.Equal([6], GuideModel.Instance.InactiveGuides.Select(guide => guide.id));
    }

    [Fact]
    public void The_rating_prompt_rests_three_days_after_a_no_and_for_good_after_a_yes()
    {
        Open();
        var prompt = RateUsModel.Instance;
        Assert.False(prompt.CanRating);

        prompt.Unlock();
        prompt.RejectRating();
        // Three days are 259200 seconds; one short of that, the prompt still rests.
        Clock.Advance(259_199);
        Assert.False(prompt.CanRating);
        Clock.Advance(1);
        Assert.True(prompt.CanRating);

        prompt.ConfirmRating();
        Assert.False(prompt.CanRating);
    }
}
