using Tollbrink.Playtest.Saves;

namespace Tollbrink.Playtest.RealWindow;

/// <summary>The checks that a data folder has one writer, however it is moved or deleted under the game.</summary>
sealed partial class WindowChecks
{
    void RefusesSecondCopy()
    {
        var folder = desk.NewFolder();
        using var first = Open(In(folder));
        RefusesInABox("already running", In(folder));
        Close(first);
        ExpectCleanEnd(first);
    }

    /// <summary>The folder goes while the game plays; its next save takes the lock again where the folder was, before a second copy comes.</summary>
    void TakesItsLockAgainWhereItsFolderWas()
    {
        var folder = FolderAtRank(5);
        using var first = Open(In(folder), debug: false);
        WaitForTheMap(folder, times: 1);
        Directory.Move(folder, folder + " moved");

        var moved = DateTime.UtcNow;
        SaveByResting(first);
        Expect(IsSavedSince(folder, moved), first, "it saved where its folder was");
        RefusesInABox("already running", In(folder));
        Expect(!ShowsTheBar(first), first);
        Close(first);
        ExpectCleanEnd(first);
    }

    /// <summary>
    /// The folder goes while the game rests, and a second copy starts there before the first saves again: the first must then
    /// write nothing there while the second runs, and say so, to the end.
    /// </summary>
    void LeavesAFolderToTheCopyThatTookIt()
    {
        var folder = FolderAtRank(5);
        using var first = Open(In(folder), debug: false);
        WaitForTheMap(folder, times: 1);

        // Minimised, its frames stop, and with them its autosave.
        var rested = DateTime.UtcNow;
        Desk.Do($"windowminimize --sync {first.Window}");
        Desk.WaitUntil(() => IsSavedSince(folder, rested));
        Directory.Delete(folder, recursive: true);
        const int SecondRank = 3;
        RankSave.WriteTo(folder, SecondRank);
        using var second = Open(In(folder));
        Desk.Do($"windowmove --sync {second.Window} {Narrow.X + 100} 0");
        WaitForTheMap(folder, times: 1);
        var played = DateTime.UtcNow;
        SaveByResting(second);
        Expect(IsSavedSince(folder, played), second, "the second copy saved");
        var secondsSave = SaveFiles(folder);

        Desk.Do($"windowactivate --sync {first.Window}");
        SaveByResting(first);
        Desk.WaitUntil(() => ShowsTheBar(first));
        Expect(IsSame(SaveFiles(folder), secondsSave), first, "the first copy did not write over the second's save");

        LeaveUnsaved(first);
        Expect(IsSame(SaveFiles(folder), secondsSave), first, "the first copy did not write over the second's save as it left");
        Close(second);
        ExpectCleanEnd(second);
        Expect(SavedRank(folder) == SecondRank, first);
    }
}
