namespace Tollbrink.Playtest.Campaign.Chores;

/// <summary>Puts spare fish on the timetables, the newest boat's first because it pays best.</summary>
sealed class ScheduleFish(Player player) : Chore(player)
{
    SceneObject? BestCandidate => Player.SeeAll("Candidate").MaxBy(fish => fish.Rect.ScreenArea.Center.Y);

    public override void Do()
    {
        if (!OpenIfBadged("ScheduleBtn"))
            return;

        foreach (var boat in Enumerable.Reverse(Player.SeeAll("BoatTab")).Where(tab => tab.HasBadge))
        {
            Player.Click(boat);
            FillSlots();
        }
        Player.Click("ConfirmBtn");
    }

    // The trips that are still to come today go first.
    void FillSlots()
    {
        foreach (var slot in Player.SeeAll("Slot").Where(slot => slot.Part("Fish") is null).OrderBy(slot => slot.Part("Past") is not null))
        {
            if (Player.Click(BestCandidate))
                Player.Click(slot);
        }
    }
}
