namespace Tollbrink.Playtest.Campaign.Sheets;

/// <summary>Moves fish about in the open schedule window.</summary>
sealed class Timetable(Player player)
{
    /// <summary>The newest boat pays best, so it gets the spare fish first.</summary>
    public void FillAll()
    {
        foreach (var tab in Enumerable.Reverse(BuiltBoats()).Where(tab => tab.HasBadge))
        {
            player.Click(tab);
            Fill();
        }
        player.Click("ConfirmBtn");
    }

    /// <summary>Puts some more fish on the boat that is shown, taking them off an older boat if none are spare.</summary>
    public void Pursue(int missing)
    {
        var boats = BuiltBoats();
        if (boats.Find(tab => tab.GetInChildren<Engine.Ui.Image>()?.Color == Theme.Shallows) is not { } shown)
            return;

        missing -= Fill();
        foreach (var older in boats.TakeWhile(tab => tab != shown && missing > 0))
        {
            player.Click(older);
            foreach (var slot in player.SeeAll("Slot").FindAll(slot => !IsEmpty(slot)).Take(missing))
                player.Click(slot);
            player.Click(shown);
            missing -= Fill();
        }
        player.Click("ConfirmBtn");
    }

    static bool IsEmpty(SceneObject slot) => slot.Part("Fish") is null;

    List<SceneObject> BuiltBoats() => player.SeeAll("BoatTab").FindAll(tab => tab.IsUsable);

    // The trips that are still to come today go first.
    int Fill()
    {
        var free = player.SeeAll("Slot").Where(IsEmpty).OrderBy(slot => slot.Part("Past") is not null).ToList();
        return free.TakeWhile(slot => player.Click(BestCandidate()) && player.Click(slot)).Count();
    }

    SceneObject? BestCandidate() => player.SeeAll("Candidate").MaxBy(fish => fish.Rect.ScreenArea.Center.Y);
}
