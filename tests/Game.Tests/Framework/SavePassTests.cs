/*
 * Tests saving as one pass over several groups, here the global one and the map's. The tests put
 * an obstacle in the way of a draft, swap a file behind the game's back or lay out the leftovers
 * of a crash, then save or restart and compare the files and the loaded coins. Both groups get the
 * same number of coins, so a pass that wrote only one of them shows as an unequal pair. A restart
 * with killed set drops what was only in memory, so the values read after it come from disk.
 */
using Tollbrink.Engine.Storage;
using Tollbrink.Playtest.Saves;
using Purse = Tollbrink.Game.Tests.Framework.SaveTests.Purse;

namespace Tollbrink.Game.Tests.Framework;

/// <summary>A save writes every open group or none, keeps what it did not write itself, and tells of its failures once.</summary>
public sealed class SavePassTests : IDisposable
{
    const string Map = TestGame.MapSceneName;

    /// <summary>
    /// The tables are registered in the prepare callback, so that the game knows them when it reads
    /// its saves.
    /// </summary>
    readonly TestGame _game = TestGame.With(prepare: _ =>
    {
        SaveTableRegistry.Register<Purse>();
        SaveTableRegistry.Register<Faulty>();
    });

    static SaveDataTableFramework Saves => SaveDataTableFramework.Instance;

    static string GlobalFile => new SaveFile(FrameworkDefine.GLOBAL_GROUP).FullPath;

    static string MapFile => new SaveFile(Map).FullPath;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(FrameworkDefine.GLOBAL_GROUP, "a folder", StorageTrouble.NoPermission, "UnauthorizedAccessException")]
    [InlineData(Map, "a folder", StorageTrouble.NoPermission, "UnauthorizedAccessException")]
    [InlineData(Map, "a fault", StorageTrouble.Fault, "InvalidOperationException: A fault in the game's code")]
    public void One_draft_that_fails_replaces_no_file_and_the_next_good_save_writes_them_all(
        string group, string obstacle, StorageTrouble trouble, string logged)
    {
        SaveCoins(1);
        // The second save leaves 2 in the files and moves 1 to the backups, so the listing taken
        // next covers both kinds.
        SaveCoins(2);
        var before = Listing();
        // Either branch yields an action that undoes the obstacle. A folder under the draft's name
        // keeps the draft from being written, while the faulty table throws as it is being
        // written.
        var mend = obstacle == "a folder" ? Directory.CreateDirectory(new SaveFile(group).FullPath + ".tmp").Delete : Faulty.Break(group);

        SaveCoins(3);

        Assert.Equal(trouble, Saves.Trouble?.Trouble);
        var fault = Assert.Single(_game.TakeFaults());
        Assert.Equal(LogLevel.Exception, fault.Level);
        Assert.StartsWith(logged, fault.Message, StringComparison.Ordinal);
        // The failing group's own draft may stay, since the folder put there as an obstacle is
        // one. The space in the prefix ends the file name, so any other leftover or changed
        // content still fails the comparison.
        Assert.Equal(before, Listing().Where(entry => !entry.StartsWith(Path.GetFileName(group) + ".mvsd.tmp ", StringComparison.Ordinal)));

        mend();
        SaveCoins(4);
        Assert.Null(Saves.Trouble);
        _game.Restart(killed: true);
        Assert.Equal((4, 4), (Saves.GetData<Purse>().coins, Saves.GetData<Purse>(Map).coins));
    }

    [Fact]
    public void A_scene_switch_keeps_every_group_open_that_it_could_not_write()
    {
        Saves.GetData<Purse>().coins = 1;
        Saves.GetData<Purse>(Map).coins = 2;
        var obstacle = Directory.CreateDirectory(MapFile + ".tmp");

        GameEntry.LaunchScene(SceneDefine.RESTART_SCENE_ID);
        _game.Host.Step(5);
        Assert.NotNull(Saves.Trouble);
        // Nothing blocked the global file itself; it is missing because the map's draft failed and
        // the pass replaces all files or none.
        Assert.False(File.Exists(GlobalFile));
        _game.TakeFaults();

        obstacle.Delete();
        _game.Restart();
        // Neither value had reached the disk when the switch failed, so both can only come from
        // groups that stayed open in memory.
        Assert.Equal((1, 2), (Saves.GetData<Purse>().coins, Saves.GetData<Purse>(Map).coins));
    }

    [Theory]
    [InlineData("another save", true)]
    [InlineData("a pipe", true)]
    [InlineData("nothing", false)] // deleted meanwhile: nothing to keep
    [InlineData("another save behind the link", true)]
    public void A_save_put_in_place_while_the_game_runs_is_kept_before_it_is_written_over(string put, bool isKept)
    {
        // Where the bytes really lie. In the link case this moves to the other folder while
        // GlobalFile becomes the link.
        var file = GlobalFile;
        SaveCoins(1);
        if (put.EndsWith("behind the link", StringComparison.Ordinal))
        {
            file = Path.Combine(Directory.CreateDirectory(FrameworkDefine.MODEL_FILE_PATH + "-elsewhere").FullName, "Global.mvsd");
            File.Move(GlobalFile, file);
            File.CreateSymbolicLink(GlobalFile, file);
            _game.Restart(killed: true);
        }
        // The game has now written the file itself in this run, so what appears in its place
        // afterwards counts as foreign.
        SaveCoins(2);
        var copied = SaveFile.Encode("""{"Purse":{"coins":9}}""");

        // Deleting first makes the replacement a new file and not new content in the old one. In
        // the "nothing" case this is the whole change.
        File.Delete(file);
        if (put.StartsWith("another save", StringComparison.Ordinal))
            File.WriteAllBytes(file, copied);
        else if (put == "a pipe")
            StandIns.Put(StandIn.Pipe, file);
        // Opening a pipe that has no writer can block for good, so this save runs bounded.
        Bounded.Run(() => SaveCoins(3));
        // One more save over the game's own file must not be taken for another replacement: the
        // log count below stays at one.
        SaveCoins(4);

        Assert.Equal(isKept, File.Exists(file + ".damaged1") || Directory.Exists(file + ".damaged1"));
        if (put.StartsWith("another save", StringComparison.Ordinal))
            Assert.Equal(copied, File.ReadAllBytes(file + ".damaged1"));
        Assert.Equal(isKept ? 1 : 0, _game.Host.Logged.Count(entry => entry.Message.Contains("was replaced while the game ran", StringComparison.Ordinal)));
        Assert.Contains("\"coins\":4", SaveFile.ReadJson(GlobalFile));
        Assert.Equal(put.EndsWith("behind the link", StringComparison.Ordinal), new FileInfo(GlobalFile).LinkTarget is not null);
    }

    [Fact]
    public void A_save_put_in_place_of_a_group_that_the_game_never_wrote_is_kept()
    {
        Saves.GetData<Purse>(Map).coins = 5;
        var copied = SaveFile.Encode("""{"Purse":{"coins":9}}""");
        // No save has been written yet, so the folder may not exist.
        Directory.CreateDirectory(FrameworkDefine.MODEL_FILE_PATH);
        File.WriteAllBytes(MapFile, copied);

        Saves.SaveData();

        Assert.Equal(copied, File.ReadAllBytes(MapFile + ".damaged1"));
        Assert.Contains("\"coins\":5", SaveFile.ReadJson(MapFile));
    }

    // What a crash leaves at each step of a pass that writes 3 over 2.
    [Theory]
    [InlineData("Global.mvsd.new", "Map1.mvsd.tmp", 3)] // among the seals
    [InlineData("Global.mvsd", "Map1.mvsd.new", 3)] // between the files' renames
    [InlineData("Global.mvsd.tmp", "Map1.mvsd.tmp torn", 2)] // among the drafts, one of them cut short
    [InlineData("Global.mvsd.tmp", "", 2)] // before the second draft
    public void A_start_completes_a_save_that_a_crash_broke_off_or_else_forgets_its_drafts(string global, string map, int coins)
    {
        SaveCoins(1);
        SaveCoins(2);
        var third = SaveFile.Encode("""{"Purse":{"coins":3}}""");
        // At this point both files hold 2 and their backups 1. What is left here makes it look as
        // if a pass writing 3 had stopped midway.
        Leave(global, third);
        Leave(map, third);

        _game.Restart(killed: true);

        Assert.Equal((coins, coins), (Saves.GetData<Purse>().coins, Saves.GetData<Purse>(Map).coins));
        Assert.Empty(Directory.GetFiles(FrameworkDefine.MODEL_FILE_PATH, "*.tmp").Concat(Directory.GetFiles(FrameworkDefine.MODEL_FILE_PATH, "*.new")));
        // The backup is one save behind: 2 when the pass was completed to 3, and 1 when its drafts
        // were dropped and 2 stayed.
        Assert.Contains($"\"coins\":{coins - 1}", SaveFile.ReadJson(new SaveFile(Map).BackupPath));

        static void Leave(string name, byte[] content)
        {
            if (name.Length == 0)
                return;
            // A name may carry the mark " torn", which is cut off for the path and makes the
            // content stop after 20 bytes. An empty name leaves nothing, as when the crash came
            // before the second draft.
            var path = Path.Combine(FrameworkDefine.MODEL_FILE_PATH, name.Split(' ')[0]);
            if (path.EndsWith(SaveFile.Extension, StringComparison.Ordinal))
                AtomicFile.Write(path, content);
            else
                File.WriteAllBytes(path, name.EndsWith(" torn", StringComparison.Ordinal) ? content[..20] : content);
        }
    }

    [Fact]
    public void A_failing_save_is_logged_whole_once_and_then_in_a_line_for_each_new_cause()
    {
        SaveCoins(1);
        var obstacle = Directory.CreateDirectory(GlobalFile + ".tmp");

        Autosave();
        // The same cause again must add no entry, which the single fault below proves.
        Autosave();
        var first = Assert.Single(_game.TakeFaults());
        Assert.NotEmpty(first.StackTrace);

        obstacle.Delete();
        // The new fault is set up before the next autosave, so the cause changes without a good
        // save between. That is why the next entry is one line without a stack trace.
        var mend = Faulty.Break(Map);
        Autosave();
        Autosave();
        var changed = Assert.Single(_game.TakeFaults());
        Assert.Equal("", changed.StackTrace);
        Assert.DoesNotContain('\n', changed.ToString());
        Assert.Contains("InvalidOperationException", changed.Message, StringComparison.Ordinal);

        mend();
        Autosave();
        Assert.Null(Saves.Trouble);
        // The first obstacle returns after a good save. The success ended the earlier trouble, so
        // the same cause is logged whole again.
        obstacle.Create();
        Autosave();
        Assert.NotEmpty(Assert.Single(_game.TakeFaults()).StackTrace);
        obstacle.Delete();
    }

    /// <summary>
    /// 184 steps of a third of a second make about 61.3 seconds, just past the minute after which
    /// the autosave comes.
    /// </summary>
    void Autosave() => _game.Host.Step(184, secondsEach: 1.0 / 3);

    static void SaveCoins(int coins)
    {
        Saves.GetData<Purse>().coins = coins;
        Saves.GetData<Purse>(Map).coins = coins;
        Saves.SaveData();
    }

    // Names and contents of the saves' folder, without following a link.
    static List<string> Listing() =>
    [
        .. Directory.GetFileSystemEntries(FrameworkDefine.MODEL_FILE_PATH).Order(StringComparer.Ordinal)
            .Select(path => $"{Path.GetFileName(path)} {(File.Exists(path) ? Convert.ToHexString(File.ReadAllBytes(path)) : "folder")}"),
    ];

    /// <summary>A table whose writing fails, as a fault in the game's code would make it.</summary>
    public sealed class Faulty : SaveDataTableBase
    {
        /// <summary>
        /// Writing a table reads its properties, so this getter turns a save of the group into an
        /// exception.
        /// </summary>
        public int broken
        {
            get => throw new InvalidOperationException($"A fault in the game's code, in {GetType().Name}.");
            set { }
        }

        /// <summary>Opens the table in the group, and returns what takes it away again.</summary>
        public static Action Break(string group)
        {
            // Asking for the table is enough to make it part of the group and of the saves that
            // follow.
            var table = Saves.GetData<Faulty>(group);
            return () => Saves.DeleteGroupData(group, table);
        }
    }
}
