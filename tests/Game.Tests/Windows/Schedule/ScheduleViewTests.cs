/*
 * Edits the boats' timetable through the schedule window and follows the scheduled fish through
 * boarding, sailing and restarts. Clicks change only a draft, which reaches the saved lists when
 * ConfirmBtn is pressed; until then it can be recalled or dropped. The clock is driven with
 * Strike: guests board at ten minutes to the hour and the boat sails on the hour, so the strikes
 * have to come in that order. BoardAtMidnight prepares the trip that crosses from one day to the
 * next.
 */
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.GameClock;
using Tollbrink.Game.World.Boats;
using static Tollbrink.Game.Tests.World.Resort;

namespace Tollbrink.Game.Tests.Windows.Schedule;

public class ScheduleViewTests
{
    /// <summary>
    /// Trips are two hours apart from midnight on, so slot 5 is 5 * 2 = 10 o'clock, and the twelve
    /// slots fill a day.
    /// </summary>
    const int TenOClock = 5;

    /// <summary>
    /// The saved fish ids of the first boat by slot; 0 stands for an empty slot.
    /// </summary>
    static List<int> Stored => BoatModel.Instance.BoatDatas[0].SaveData.fishes;

    /// <summary>
    /// Gives another fish once this one is scheduled, so tests keep the id in a local before they
    /// click.
    /// </summary>
    static int Spare => FishModel.Instance.UnScheduledFishDatas[0].DesignData.id;

    [Fact]
    public void A_saved_fish_sails_and_pays_and_is_still_scheduled_after_a_restart()
    {
        using var game = TestGame.Deserted(1);
        var (fish, old) = (Spare, Stored[TenOClock]);
        game.Click("ScheduleBtn");
        // Clicking a filled slot takes its fish off, which is why the confirmed entry is 0.
        game.Click($"Slot{TenOClock}");
        game.Click("ConfirmBtn");
        Assert.Equal(0, Stored[TenOClock]);

        game.Click($"Candidate{fish}");
        // The second click must not take the fish straight off again.
        game.DoubleClick($"Slot{TenOClock}");
        game.DoubleClick("ConfirmBtn");
        game.Click("CloseBtn");
        var guest = Admit(Beach)[0];
        game.RunUntil(() => guest.EntityData.onSeat, within: 60);
        var skiff = BoatController.Instance.Boats[0];
        // Worked out before the trip, while the guest waits on a seat; the boat must pay exactly
        // this on top of the present cash.
        var expected = Cash + skiff.CalRevenue(guest);
        game.Strike(9, 0);
        game.RunFor(37);
        game.Strike(9, 50);
        game.RunUntil(() => skiff.FishingCustomerDatas.Count == 1);
        game.Strike(10, 0);
        game.Reopen();

        Assert.Equal((fish, expected), (Stored[TenOClock], Cash));
        Assert.Contains(FishModel.Instance.GetData(old), FishModel.Instance.UnScheduledFishDatas);
    }

    [Fact]
    public void A_fish_moves_between_boats_and_is_never_in_two_places()
    {
        using var game = TestGame.Deserted(3);
        var other = BoatModel.Instance.BoatDatas[1].SaveData.fishes;
        var (moved, displaced) = (Stored[0], other[3]);
        game.Click("ScheduleBtn");

        game.Click("Slot0");
        game.Click($"Candidate{moved}");
        game.Click("BoatTab3");
        game.Click("BoatTab2");
        // Slot 3 is taken, so the carried fish replaces the one there, which then turns up among
        // the candidates.
        game.Click("Slot3");
        Assert.Equal((false, true), (game.IsShown($"Candidate{moved}"), game.IsShown($"Candidate{displaced}")));
        Assert.Equal((true, false), (game.IsShown("BoatTab1/Badge"), game.IsShown("BoatTab2/Badge")));
        game.Click("ConfirmBtn");

        Assert.Equal((0, moved), (Stored[0], other[3]));
        var fish = FishModel.Instance.FishDatas;
        // The second boat has the id 200, and a fish without a boat has 0.
        Assert.Equal((200, 0), (fish[moved].SaveData.boatId, fish[displaced].SaveData.boatId));
    }

    [Fact]
    public void Unsaved_changes_are_undone_or_dropped_only_after_asking()
    {
        using var game = TestGame.Deserted(1);
        // A copy is needed: the live list would be compared with itself at the end and pass
        // whatever happened to it.
        var before = Stored.ToList();
        game.Click("ScheduleBtn");
        var estimate = game.TextsOf("Estimate");

        game.Click("Slot0");
        Assert.NotEqual(estimate, game.TextsOf("Estimate"));
        game.Click("RecallBtn");
        game.Click("ConfirmMessageView/ConfirmBtn");
        Assert.Equal(estimate, game.TextsOf("Estimate"));

        game.Click("Slot1");
        game.PressEscape();
        // Cancel returns to the window with the change still pending, so closing it has to ask
        // once more.
        game.Click("CancelBtn");
        game.Click("CloseBtn");
        game.Click("ConfirmMessageView/ConfirmBtn");
        game.RunFor(0.3);

        Assert.False(game.IsShown("ScheduleView"));
        Assert.Equal(before, Stored);
    }

    [Fact]
    public void With_no_fish_left_the_shop_is_offered_and_a_fish_won_there_joins_the_list_once()
    {
        using var game = TestGame.Deserted(1);
        foreach (var spare in FishModel.Instance.UnScheduledFishDatas)
            spare.SaveData.unlock = false;
        // Locking the fish does not empty the list of unscheduled ones, so that is cleared as
        // well.
        FishModel.Instance.ResetUnScheduledFishDatas([]);
        var won = FishModel.Instance.GetLockFishDatas()[0];
        game.Click("ScheduleBtn");

        game.Click("EmptyBtn");
        Assert.True(game.IsShown("ShopView"));
        FishGachaEventArgs.Fire(this, won, isNew: true);
        // The same fish reported a second time, now as a duplicate, must not add a second
        // candidate.
        FishGachaEventArgs.Fire(this, won, isNew: false);
        game.PressEscape();

        Assert.Single(TestGame.Shown($"Candidate{won.DesignData.id}"));
        Assert.False(game.IsShown("EmptyBtn"));
    }

    [Fact]
    public void The_midnight_trip_keeps_its_tick_through_its_day_as_the_other_trips_do()
    {
        using var game = TestGame.Deserted(1);
        BoardAtMidnight(game);
        var cash = Cash;
        game.Strike(0, 0);
        game.Strike(12, 0);
        game.Click("ScheduleBtn");

        Assert.True(Cash > cash, "The midnight trip did not sail.");
        Assert.True(game.IsShown("Slot0/Used"));
        // Ten o'clock is over too but has no tick, so the tick cannot merely mean that the hour
        // has passed.
        Assert.False(game.IsShown($"Slot{TenOClock}/Used"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // the restart drops the trip that had boarded: it never sails, and midnight lets its fish go again
    public void A_restart_keeps_the_midnight_tick_only_of_a_trip_that_sailed(bool sailed)
    {
        using var game = TestGame.Deserted(1);
        var fish = BoardAtMidnight(game);
        if (sailed)
            game.Strike(0, 0);

        game.Reopen();
        // The strike of midnight comes before the restart if the trip is to sail, and after it if
        // the restart is to catch the guest on board.
        if (!sailed)
            game.Strike(0, 0);

        Assert.Equal(sailed, FishModel.Instance.GetData(fish)!.SaveData.used);
    }

    [Fact]
    public void Midnight_clears_the_shade_from_the_whole_day()
    {
        using var game = TestGame.Deserted(1);
        // The clock takes minutes: 23 * 60 is 23:00, when all twelve slots are shaded. At 24:00
        // the new day leaves one.
        ClockModel.Instance.SetClock(23 * 60);
        game.Click("ScheduleBtn");
        Assert.Equal(12, TestGame.Shown("Slots/Past").Count());

        game.Strike(24, 0);

        Assert.Single(TestGame.Shown("Slots/Past"));
        Assert.True(game.IsShown("Slot0/Now"));
    }

    /// <summary>Puts a spare fish on the skiff's midnight trip and boards a guest at 23:50; returns the fish.</summary>
    static int BoardAtMidnight(TestGame game)
    {
        var fish = Spare;
        game.Click("ScheduleBtn");
        // A fish already on the midnight trip is taken off first, so that the later click on the
        // slot only has to put the new one in.
        if (Stored[0] != 0)
            game.Click("Slot0");
        game.Click($"Candidate{fish}");
        game.Click("Slot0");
        game.DoubleClick("ConfirmBtn");
        game.Click("CloseBtn");
        Admit(Hall);
        var skiff = BoatController.Instance.Boats[0];

        game.Strike(23, 0);
        game.Strike(23, 50);
        // Stops with the guest on board and midnight not yet struck, so the caller decides whether
        // the trip sails.
        game.RunUntil(() => skiff.FishingCustomerDatas.Count == 1);
        return fish;
    }
}
