/*
 * Puts things other than a sound file at the save's path, such as a pipe, a socket, a folder or a
 * link, and restarts the game on them. What is no save file is set aside under a ".damaged" name
 * and the backup is read; a save that is there but cannot be reached refuses the start and must
 * leave the folder untouched. The usual course is to save 1, then 2, so that the backup holds 1
 * and the loaded coins tell which file was read. Kinds of files are checked with the stat command,
 * which reports a link as a link.
 */
using System.Diagnostics;
using System.Net.Sockets;
using Tollbrink.Playtest.Saves;
using Purse = Tollbrink.Game.Tests.Framework.SaveTests.Purse;

namespace Tollbrink.Game.Tests.Framework;

/// <summary>What a save's path may lead to besides a sound file, and what starting on it must do.</summary>
public sealed class SaveReadingTests : IDisposable
{
    readonly TestGame _game = TestGame.With(prepare: _ => SaveTableRegistry.Register<Purse>());

    // Its file goes when it closes.
    readonly Socket _socket = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);

    static SaveDataTableFramework Saves => SaveDataTableFramework.Instance;

    // Also once the refused game has stopped.
    string Folder => Path.Combine(_game.Host.DataFolder, "model");

    string GlobalFile => Path.Combine(Folder, FrameworkDefine.GLOBAL_GROUP + SaveFile.Extension);

    public void Dispose()
    {
        _game.Dispose();
        _socket.Dispose();
    }

    // Each must neither hang the start nor fill the memory.
    [Theory]
    [InlineData(StandIn.Pipe, "fifo")]
    [InlineData(null, "socket")]
    [InlineData(StandIn.Folder, "directory")]
    [InlineData(StandIn.LinkToADevice, "symbolic link")]
    [InlineData(StandIn.HugeFile, "regular file")] // sparse, of 1.1 GB
    public void What_is_no_save_file_is_set_aside_unopened_and_the_backup_is_read(StandIn? kind, string keptAs)
    {
        SaveCoins(1);
        SaveCoins(2);
        File.Delete(GlobalFile);
        // Null stands for the socket: binding it creates its file at the save's path.
        if (kind is { } standIn)
            StandIns.Put(standIn, GlobalFile, hugeBytes: 1_100_000_000);
        else
            _socket.Bind(new UnixDomainSocketEndPoint(GlobalFile));

        Bounded.Run(() => _game.Restart(killed: true));
        Assert.Equal(1, Saves.GetData<Purse>().coins);
        Assert.StartsWith("解析 Global 数据时出错: ", Assert.Single(_game.TakeFaults()).Message);

        SaveCoins(3);
        // The kind must be unchanged: the thing itself was renamed, not copied or followed. A link
        // to a device is still a link here.
        Assert.Equal(keptAs, Stat("%F", GlobalFile + ".damaged1"));
        _game.Restart(killed: true);
        Assert.Equal(3, Saves.GetData<Purse>().coins);
    }

    [Theory]
    [InlineData("a loop of links", "Global.mvsd", false)]
    [InlineData("a loop of links", "Global.mvsd.bak", true)]
    [InlineData("a loop of links", "Map1.mvsd", false)] // refused before the first write, not once the map's group is read
    [InlineData("its folder is a file", "Global.mvsd", false)]
    public void A_save_that_is_there_but_cannot_be_read_refuses_the_start_and_nothing_is_renamed(
        string trouble, string fileName, bool isSaveDamaged)
    {
        SaveCoins(1);
        SaveCoins(2);
        // Opens the map's group so that the save below creates Map1.mvsd, which one of the cases
        // then replaces.
        Saves.GetData<Purse>(TestGame.MapSceneName);
        Saves.SaveData();
        // With a sound save the start could do without the backup. Damaging it makes the
        // unreadable backup matter.
        if (isSaveDamaged)
            File.WriteAllText(GlobalFile, "damage");
        var unreadable = Path.Combine(Folder, fileName);
        if (trouble == "its folder is a file")
        {
            Directory.Move(Folder, Folder + "-moved");
            // With an empty file in the folder's place, the save's path leads through something
            // that is no folder.
            File.WriteAllText(Folder, "");
        }
        else
        {
            File.Delete(unreadable);
            // The link points at itself, so following it never reaches a file.
            File.CreateSymbolicLink(unreadable, unreadable);
        }
        // Taken after the trouble is set up, so that a difference later can only come from the
        // refused start.
        var before = Listing();

        var refusal = Assert.Throws<UnreadableSaveException>(() =>
        {
            _game.Restart(killed: true);
            Saves.GetData<Purse>();
        });
        // The refusal is final: a further step throws the same exception object again, and the app
        // has stopped.
        Assert.Same(refusal, Assert.Throws<UnreadableSaveException>(() => _game.Host.Step()));
        Assert.False(App.IsRunning);

        Assert.Equal(unreadable, refusal.Path);
        Assert.Contains($"'{unreadable}'", refusal.Message, StringComparison.Ordinal);
        Assert.Equal(before, Listing());
        _game.TakeFaults();
    }

    [Fact]
    public void A_backup_that_is_no_file_is_set_aside_beside_a_sound_save_so_that_saving_goes_on()
    {
        SaveCoins(1);
        SaveCoins(2);
        File.Delete(GlobalFile + ".bak");
        Directory.CreateDirectory(GlobalFile + ".bak");

        _game.Restart(killed: true);
        SaveCoins(3);
        _game.TakeFaults();

        Assert.True(Directory.Exists(GlobalFile + ".bak.damaged1"));
        // The folder has made way, so saving 3 could move the previous 2 into the backup.
        Assert.Contains("\"coins\":2", SaveFile.ReadJson(GlobalFile + ".bak"));
    }

    [Fact]
    public void A_save_that_is_a_link_is_written_through_it_with_its_copies_beside_the_file_that_it_leads_to()
    {
        SaveCoins(1);
        var elsewhere = Path.Combine(Directory.CreateDirectory(Folder + "-elsewhere").FullName, "Global.mvsd");
        File.Move(GlobalFile, elsewhere);
        // A relative target is resolved from the folder that holds the link, not from the working
        // directory.
        File.CreateSymbolicLink(GlobalFile, Path.Combine("..", "model-elsewhere", "Global.mvsd"));

        _game.Restart(killed: true);
        Assert.Equal(1, Saves.GetData<Purse>().coins);
        SaveCoins(2);
        File.WriteAllText(elsewhere, "damage");
        _game.Restart(killed: true);
        // The damaged file lies behind the link, so the 1 shows that the backup was found beside
        // the target.
        Assert.Equal(1, Saves.GetData<Purse>().coins);
        Assert.Single(_game.TakeFaults());
        SaveCoins(3);

        Assert.Equal("symbolic link", Stat("%F", GlobalFile));
        Assert.Equal(["Global.mvsd"], Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName));
        Assert.Contains("\"coins\":3", SaveFile.ReadJson(elsewhere));
        // Saving 3 did not turn the damaged file into the backup: the good 1 stays, and the damage
        // has its own copy.
        Assert.Contains("\"coins\":1", SaveFile.ReadJson(elsewhere + ".bak"));
        Assert.Equal("damage", File.ReadAllText(elsewhere + ".damaged1"));
    }

    [Fact]
    public void Only_the_newest_damaged_copies_are_kept()
    {
        // Numbering goes on from the highest copy present. After 7 the four blows become 8 to 11,
        // and only the newest three stay, 9 to 11, so both "from before" and "damage 1" are gone.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Folder).FullName, "Global.mvsd.damaged7"), "from before");
        SaveCoins(1);
        for (var blow = 1; blow <= 4; blow++)
        {
            File.WriteAllText(GlobalFile, $"damage {blow}");
            _game.Restart(killed: true);
            SaveCoins(1);
        }
        _game.TakeFaults();

        var kept = Directory.GetFiles(Folder, "Global.mvsd.damaged*").Order().Select(path => (Path.GetFileName(path), File.ReadAllText(path)));
        // The names are sorted as text, so 10 and 11 come before 9.
        Assert.Equal([("Global.mvsd.damaged10", "damage 3"), ("Global.mvsd.damaged11", "damage 4"), ("Global.mvsd.damaged9", "damage 2")], kept);
    }

    static void SaveCoins(int coins)
    {
        Saves.GetData<Purse>().coins = coins;
        Saves.SaveData();
    }

    // Of everything that holds saves: names, kinds and contents, without following a link.
    List<string> Listing() =>
    [
        .. Directory.GetFileSystemEntries(Path.GetDirectoryName(Folder)!, "model*").Order()
            .SelectMany(path => Directory.Exists(path) ? Directory.GetFileSystemEntries(path).Order().Prepend(path) : [path])
            .Select(path => $"{path} {Stat("%F %s", path)} {(Stat("%F", path) == "regular file" ? File.ReadAllText(path) : "")}"),
    ];

    /// <summary>
    /// With --printf, stat adds no line end, so the output can be compared as it is.
    /// </summary>
    static string Stat(string format, string path) => Run("stat", "--printf", format, path);

    static string Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting: a child that fills the pipe would otherwise never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"{command} failed.");
    }
}
