using Tollbrink.Game.Windows.Dialogs;
using Tollbrink.Playtest.Shell;
using Tollbrink.Playtest.Shots;

namespace Tollbrink.Playtest.Bench;

/// <summary>
/// The memory of a long evening at the top-rank resort: every window opened once as its shot opens it, then an hour of play in
/// which one of them opens and closes every minute. The hour is game time, stepped headless; only the windows' visits are drawn.
/// </summary>
sealed class Evening(TestGame game, FrameBench frames, Report report)
{
    const int Minutes = 60, SecondsBetweenVisits = 55, FramesOpen = 24, FramesClosing = 12;
    const double Megabyte = 1 << 20;

    static double ResidentMegabytes => Environment.WorkingSet / Megabyte;

    public void Measure()
    {
        // A shot named after its window opens that window as a player would, on a map of any rank.
        var visits = Discovery.All<IShotList>()
            .SelectMany(list => list.Shots)
            .Where(shot => shot.Play is not null && WindowConfig.GameWindows.Any(type => type.Name == shot.Name))

            // It is shown only over saves that fail, which its way in makes them do: faults of the bench's own making.
            .Where(shot => shot.Name != nameof(UnsavedLeaveDialog))
            .ToList();
        report.Figure("windows_opened", visits.Count(Visit));
        report.Figure("opened_rss_mb", ResidentMegabytes);

        for (var minute = 0; minute < Minutes; minute++)
        {
            game.Host.RunFor(SecondsBetweenVisits);
            Visit(visits[minute % visits.Count]);
        }

        report.Figure("hour_rss_mb", ResidentMegabytes);
    }

    bool Visit(Shot shot)
    {
        try
        {
            shot.Play!(game);
        }
        catch (Exception)
        {
            // Its way in was made for a resort of another rank. Whatever it did open still counts.
        }

        frames.Draw(FramesOpen);
        var opened = TestGame.Shown(shot.Name).Any();
        UIFramework.Instance.ClosePriorityWindow(UIPriority.Dialog | UIPriority.Notice);
        frames.Draw(FramesClosing);

        // A way in that does not suit this rank may complain; that is the shot's business, not the bench's.
        game.TakeFaults();
        return opened;
    }
}
