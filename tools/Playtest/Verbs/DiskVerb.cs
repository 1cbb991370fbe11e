/*
 * Runs in two processes: the first starts this verb again through unshare with the hidden
 * mount-point option, and the second mounts a small tmpfs there and plays on it. PlayThrough
 * breaks the disk under a running game, checks that the old save stays whole and the player is
 * told, then mends it and checks that progress is saved. StartUnreadable takes the read permission
 * from a save and checks that the launch is refused with nothing changed. They share the one disk,
 * so each PlayThrough has to leave it writable and with room for what follows.
 */
using System.CommandLine;
using System.Diagnostics;
using Tollbrink.Engine.Storage;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Windows.Dialogs;
using Tollbrink.Game.Windows.Notices;
using Tollbrink.Playtest.Monkeys;
using Tollbrink.Playtest.Shell;
using static Tollbrink.Game.Model.Currencies.CurrencyModelQuery;

namespace Tollbrink.Playtest.Verbs;

/// <summary>
/// Plays on a tiny disk in memory that fills up, or turns read-only, and back. It needs Linux, with user namespaces allowed.
/// </summary>
sealed class DiskVerb : Verb
{
    /// <summary>
    /// 1,048,576 bytes: both the size given to tmpfs and the most that Fill will write.
    /// </summary>
    const int DiskBytes = 1 << 20;
    const int Inputs = 300;
    /// <summary>
    /// In seconds: one more than the autosave's minute, so that running this long takes in an
    /// autosave.
    /// </summary>
    const double PastAnAutosave = 61;

    /// <summary>
    /// Null in the process that the user starts; set only by Run for its worker, which thereby
    /// knows that it may mount.
    /// </summary>
    readonly Option<string> _mountPoint = new("--mount-point") { Hidden = true };

    public DiskVerb() : base("disk", "Fill the disk, and make it read-only, during play; start on a save that may not be read") =>
        AddOptions(_mountPoint);

    /// <summary>
    /// The broken disk is meant to cause errors, so PlayThrough declares them expected and counts
    /// them itself.
    /// </summary>
    protected override bool ReadsTheLogItself => true;

    protected override void Run(ParseResult options, Report report)
    {
        if (options.GetValue(_mountPoint) is not { } disk)
        {
            // In a namespace of its own the mount needs no rights, nothing else sees it, and it goes with the process. Without the
            // rights that pass over a file's permissions, its root is held to them as a player is.
            var folder = Directory.CreateTempSubdirectory("tollbrink-disk-");
            Workers.RunAll(
                [[Name, _mountPoint.Name, folder.FullName]], report,
                "unshare", "--map-root-user", "--mount", "setpriv", "--bounding-set=-dac_override,-dac_read_search");
            // Not recursive, so it throws unless the folder is empty. It is, because the worker's
            // files lay on a mount that this process never saw.
            folder.Delete();
            return;
        }

        Mount("-t", "tmpfs", "-o", $"size={DiskBytes}", "tollbrink", disk);
        var ballast = Path.Combine(disk, "ballast");
        // Deleting the ballast gives the space back, so the read-only run after it starts on a
        // disk with room.
        PlayThrough("full", SaveTroubleText.DiskFull, disk, report, breakDisk: () => Fill(ballast), mendDisk: () => File.Delete(ballast));
        PlayThrough("read_only", SaveTroubleText.ReadOnly, disk, report, () => Mount("-o", "remount,ro", disk), () => Mount("-o", "remount,rw", disk));
        StartUnreadable(Path.Combine(disk, "unreadable"), report);
    }

    // Taken for damage, such a save would be set aside, and the resort would begin again.
    static void StartUnreadable(string folder, Report report)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("File modes are Unix's.");
        using (var game = TestGame.AtRank(3, new HeadlessHost(folder)))
            game.Restart();
        var save = Path.Combine(folder, "model", TestGame.MapSceneName + SaveFile.Extension);
        // Taken while the save can still be read, as Listing opens every file in the folder.
        var before = Listing(folder);
        // Writing stays allowed, so that a game which wrongly replaced the save would not be
        // stopped by the mode, and the listings would differ.
        File.SetUnixFileMode(save, UnixFileMode.UserWrite);

        Exception? refusal = null;
        try
        {
            using var game = TestGame.Launch(new HeadlessHost(folder));
            game.RunToScene(TestGame.MapSceneId);
        }
        catch (Exception failure)
        {
            refusal = failure;
        }
        // Has to come before the second Listing, which could not read the file otherwise.
        File.SetUnixFileMode(save, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        // A launch that went through leaves the refusal null and fails here too, as does a refusal
        // that names another file.
        Expect(refusal is UnreadableSaveException { Path: var named } && named == save, $"A save that may not be read was let by: {refusal}");
        Expect(Listing(folder).SequenceEqual(before), "A save that may not be read, or another, was changed.");
        report.Count("unreadable_refused");

        using var again = TestGame.Launch(new HeadlessHost(folder));
        again.RunToScene(TestGame.MapSceneId);
        Expect(RankModel.Instance.GetCurRank() == 3, "The resort did not come back once its save could be read.");
    }

    /// <summary>
    /// Pairs each path with its text, in path order, so a file added, removed, renamed or changed
    /// makes two listings differ.
    /// </summary>
    static List<string> Listing(string folder) =>
        [.. Directory.GetFiles(Path.Combine(folder, "model")).Order().Select(path => $"{path}: {File.ReadAllText(path)}")];

    /// <summary>
    /// The argument told is the id of the text that the notice must show for this trouble.
    /// </summary>
    static void PlayThrough(string trouble, int told, string disk, Report report, Action breakDisk, Action mendDisk)
    {
        using var game = TestGame.AtRank(3, new HeadlessHost(Path.Combine(disk, trouble)));
        var (host, console) = (game.Host, Console.Error);
        host.PauseFor(0);
        var saved = Saves();

        breakDisk();
        game.ExpectedErrors = [host.DataFolder];
        // Earned once the disk is broken, so the old save cannot hold it. The last check finds
        // exactly 1 only if it was saved after the mending.
        CurrencyModel.Instance.EarnCurrency(CurrencyType.FruitCoin, 1);
        try
        {
            // The report of each error fails to be written too, and says so on the console.
            Console.SetError(TextWriter.Null);
            PlayOn(game);
        }
        finally
        {
            Console.SetError(console);
        }
        Expect(Saves().SequenceEqual(saved), "The old save was touched.");
        Expect(game.TextsOf("SaveTroubleBar").SequenceEqual([told.LocaleText()]), "The map does not say why progress is not saved.");
        // The first call must refuse and bring up the dialog, and the second must agree, so the
        // order of these two checks matters.
        Expect(!UnsavedLeaveDialog.MayClose() && game.IsShown("UnsavedLeaveDialog"), "Leaving unsaved asks nothing.");
        Expect(UnsavedLeaveDialog.MayClose(), "A second close does not leave.");
        report.Figure($"{trouble}_logged", game.TakeFaults().Count);
        game.ExpectedErrors = [];

        mendDisk();
        game.RunFor(PastAnAutosave);
        Expect(!game.IsShown("SaveTroubleBar") && SaveDataTableFramework.Instance.Trouble is null, "A good save leaves the notice up.");
        // Reopened as if killed, so the coin has to come from the autosave that has just run.
        game.Reopen(killed: true);
        Expect(GetNumber(CurrencyType.FruitCoin) == 1, "What was earned meanwhile was not saved once the disk was mended.");
    }

    static void PlayOn(TestGame game)
    {
        var monkey = new Monkey(game, seed: 1) { MayRestart = false };
        while (monkey.Inputs < Inputs)
            monkey.Move();
        Expect(monkey.FindTheWayHome(), "The game is locked.");

        // Read after the monkey's last move, so its spending cannot hide what the resort earns in
        // the time that follows.
        var cash = GetNumber(CurrencyType.Cash);
        game.RunFor(PastAnAutosave);
        Expect(SaveDataTableFramework.Instance.Trouble is not null && game.Host.Faults.Any(), "The autosave failed without a word in the log.");
        Expect(GetNumber(CurrencyType.Cash) > cash, "The resort stopped earning.");
    }

    static void Expect(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }

    /// <summary>
    /// Compares contents in path order and leaves out drafts, since a write that failed halfway may
    /// leave one without harming the save itself.
    /// </summary>
    static List<string> Saves() =>
    [
        .. Directory.GetFiles(FrameworkDefine.MODEL_FILE_PATH).Order()
            .Where(path => !path.EndsWith(AtomicFile.DraftOf(""), StringComparison.Ordinal)).Select(File.ReadAllText),
    ];

    // No more than the tiny disk holds, wherever the path may lead.
    static void Fill(string ballast)
    {
        // With 300,000 bytes in use, about 748,000 are free and all of them are written, which
        // leaves no room for a save.
        var free = new DriveInfo(Path.GetDirectoryName(ballast) ?? ballast).AvailableFreeSpace;
        File.WriteAllBytes(ballast, new byte[Math.Min(free, DiskBytes)]);
    }

    /// <summary>
    /// Waits for mount to end, since the exit code can be read only then, and throws on failure so
    /// that no check runs on a disk in the wrong state.
    /// </summary>
    static void Mount(params string[] arguments)
    {
        using var mount = Process.Start("mount", arguments);
        mount.WaitForExit();
        if (mount.ExitCode != 0)
            throw new InvalidOperationException($"mount {string.Join(' ', arguments)} failed.");
    }
}
