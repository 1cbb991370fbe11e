using Tollbrink.Playtest.Campaign.Sheets;

namespace Tollbrink.Playtest.Campaign.Chores;

/// <summary>Puts spare fish on the timetables.</summary>
sealed class ScheduleFish(Player player) : Chore(player)
{
    public override void Do()
    {
        if (OpenIfBadged("ScheduleBtn"))
            new Timetable(Player).FillAll();
    }
}
