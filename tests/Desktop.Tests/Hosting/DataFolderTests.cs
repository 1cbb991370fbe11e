/*
 * Claims data folders under a temporary root and checks that each obstacle is refused at startup
 * with a message that names it. DataFolder.Claim is the way in: it throws a StartupException or
 * returns a claim that holds the folder until it is disposed. The last test goes on to call Hold
 * on a live claim while the folder is moved, deleted or taken over. In builds the paths under the
 * root, Make puts files and folders there, and NearTheLimit makes a path almost too long to use.
 */
using Tollbrink.Desktop.Hosting;
using Tollbrink.Engine.Storage;

namespace Tollbrink.Desktop.Tests.Hosting;

/// <summary>
/// The tests use Unix file modes and mkfifo; the mark tells the platform analyser that they are not
/// for Windows.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class DataFolderTests : IDisposable
{
    readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("tollbrink-folder-");

    public void Dispose()
    {
        // A test may have taken the write permission from a folder, and without it an ordinary
        // user cannot delete what is inside.
        foreach (var folder in _root.EnumerateDirectories("*", SearchOption.AllDirectories))
            folder.UnixFileMode |= UnixFileMode.UserWrite;
        _root.Delete(recursive: true);
    }

    [Theory]
    [InlineData("data", "data", "Tollbrink needs a folder where the file '{0}' is.")]
    [InlineData("data/model", "data/model", "Tollbrink needs a folder where the file '{0}' is.")]
    [InlineData("data/lock/", "data/lock", "Tollbrink needs a file where the folder '{0}' is.")]
    [InlineData("data/model/Map1.mvsd.tmp/", "data/model/Map1.mvsd.tmp", "Tollbrink needs a file where the folder '{0}' is.")]
    [InlineData("data/model/Map1.mvsd.new/", "data/model/Map1.mvsd.new", "Tollbrink needs a file where the folder '{0}' is.")]
    public void A_thing_of_the_wrong_kind_in_the_way_is_named(string made, string named, string told)
    {
        Make(made);

        var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(In("data")));

        // The placeholder stands for the full path of the obstacle itself, which can lie deeper
        // than the folder claimed.
        Assert.StartsWith(told.Replace("{0}", In(named), StringComparison.Ordinal), refusal.Message);
        Assert.DoesNotContain("writable", refusal.Message);
    }

    [Fact]
    public void A_name_too_long_for_the_system_is_said_to_be_so()
    {
        // Common file systems allow 255 bytes for one name, so 300 is too many wherever the root
        // lies.
        var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(In(new string('n', 300))));

        Assert.Contains("the name is too long", refusal.Message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_path_too_near_the_systems_limit_for_the_names_that_the_game_writes_is_refused_before_play(bool isMade)
    {
        var path = NearTheLimit();
        if (isMade)
            Directory.CreateDirectory(path);
        // Counted after the folder may have been made, so any difference at the end is the work of
        // Claim: a refusal must leave no half-made chain of folders.
        var before = _root.EnumerateDirectories("*", SearchOption.AllDirectories).Count();

        Assert.Contains("the name is too long", Assert.Throws<StartupException>(() => DataFolder.Claim(path)).Message);
        Assert.Equal(before, _root.EnumerateDirectories("*", SearchOption.AllDirectories).Count());
    }

    [Fact]
    public void A_save_that_links_into_a_folder_that_cannot_be_written_is_refused_before_play()
    {
        // A folder this near the system's limit binds the superuser too: no name the game writes fits in it.
        var path = NearTheLimit();
        Directory.CreateDirectory(path);
        // The path has 4075 characters and this name brings it to 4085, still under the limit of
        // 4095, so the test itself can make the file.
        File.WriteAllText(Path.Combine(path, "Map1.mvsd"), "");
        Directory.CreateDirectory(In("data/model"));
        File.CreateSymbolicLink(In("data/model/Map1.mvsd"), Path.Combine(path, "Map1.mvsd"));

        var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(In("data")));

        // The message names the folder that the link leads to, not the data folder that was
        // claimed.
        Assert.StartsWith($"Tollbrink cannot write to '{path}': the name is too long.", refusal.Message);
    }

    [Fact]
    public void A_name_with_bytes_that_are_no_text_is_refused_before_anything_is_made()
    {
        // U+FFFD is the character that decoding puts in place of bytes that are no valid text.
        var mangled = In("saves\uFFFD");

        var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(mangled));

        Assert.Contains("its name is not valid text", refusal.Message);
        Assert.Empty(_root.EnumerateFileSystemInfos());
    }

    [Fact]
    public void A_pipe_among_the_saves_is_never_opened()
    {
        Make("data/model/Global.mvsd");
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", In("data/model/Map1.mvsd")))
        {
            mkfifo.WaitForExit();
            // Without this check a failed mkfifo would leave no pipe, and the test would pass for
            // nothing.
            Assert.Equal(0, mkfifo.ExitCode);
        }

        // Opened to be written, it would wait for a reader for ever.
        Bounded.Run(() => DataFolder.Claim(In("data")).Dispose());
    }

    // ./test.sh runs the tests of this trait again as an ordinary user.
    [SkippableFact]
    [Trait("User", "Ordinary")]
    public void Saves_that_may_not_be_written_are_refused()
    {
        Skip.If(Environment.IsPrivilegedProcess, "Permissions bind only those who are not the superuser.");
        Make("data/model/Global.mvsd");
        Make("data/model/Global.mvsd.bak");
        File.SetUnixFileMode(In("data/model/Global.mvsd.bak"), UnixFileMode.UserRead);
        // Both files are now read-only, and the save is named rather than its backup.
        File.SetUnixFileMode(In("data/model/Global.mvsd"), UnixFileMode.UserRead);
        Assert.StartsWith($"Tollbrink may not write to '{In("data/model/Global.mvsd")}'.",
            Assert.Throws<StartupException>(() => DataFolder.Claim(In("data"))).Message);
        // The folder can still be listed and entered, but nothing can be created in it. The files
        // are read-only as before, so this also shows that the folder is reported ahead of them.
        File.SetUnixFileMode(In("data/model"), UnixFileMode.UserRead | UnixFileMode.UserExecute);
        Assert.StartsWith($"Tollbrink may not write to '{In("data/model")}'.",
            Assert.Throws<StartupException>(() => DataFolder.Claim(In("data"))).Message);
    }

    [Fact]
    public void A_second_claim_on_a_held_folder_is_told_that_a_copy_runs()
    {
        // It has to stay undisposed while the second claim is tried, as disposing it releases the
        // folder.
        using var first = DataFolder.Claim(In("data"));

        Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Claim(In("data"))).Message);
    }

    [Fact]
    public void A_save_that_the_system_cannot_resolve_is_named_once_in_a_whole_sentence()
    {
        Directory.CreateDirectory(In("data/model"));
        // A link to itself can never be resolved. The whole message is compared below, so a path
        // repeated by the system's own error text would show.
        File.CreateSymbolicLink(In("data/model/Global.mvsd"), In("data/model/Global.mvsd"));

        var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(In("data")));

        Assert.Equal(
            $"Tollbrink cannot write to '{In("data/model/Global.mvsd")}': too many levels of symbolic links. Choose another folder with --data-dir.",
            refusal.Message);
    }

    // The other copy of the game is a second claim in this process: the system's file locks are held by the open file, not the process.
    // Its saves outlive it: once it has taken the folder over, the first writes nothing there, also after it has gone.
    [Theory]
    [InlineData("moved", null)]
    [InlineData("deleted", null)]
    [InlineData("replaced", StorageTrouble.OtherCopy)]
    public void The_lock_follows_the_folder_that_the_saves_go_to(string change, StorageTrouble? trouble)
    {
        using var held = DataFolder.Claim(In("data"));
        // Null means that the folder is still held and can be saved to.
        Assert.Null(held.Hold());

        if (change == "deleted")
            Directory.Delete(In("data"), recursive: true);
        else
            Directory.Move(In("data"), In("data.old"));
        // The other copy must claim the empty place before Hold is called again, or the first
        // claim would take it back.
        using var other = change == "replaced" ? DataFolder.Claim(In("data")) : null;

        Assert.Equal(trouble, held.Hold()?.Trouble);
        if (other is null)
        {
            // For a moved or deleted folder, Hold has to make the folder again and lock it there;
            // otherwise this claim would succeed.
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Claim(In("data"))).Message);
            return;
        }

        Assert.Equal(In("data"), held.Hold()?.Path);
        other.Dispose();
        // The trouble lasts after the other copy has gone, so its saves are not overwritten.
        Assert.Equal(StorageTrouble.OtherCopy, held.Hold()?.Trouble);
        // This succeeds only if the first claim has not quietly taken the free lock.
        using (DataFolder.Claim(In("data"))) { }
    }

    string In(string relative) => Path.Combine(_root.FullName, relative);

    // Twenty bytes short of the system's limit, in folders of up to 200 bytes: none of the names that the game writes fits in it.
    string NearTheLimit()
    {
        const int Limit = 4095;
        var path = _root.FullName;
        // From a root of 40 characters, twenty steps of 200 and a slash reach 4060, and a last
        // name of 14 with its slash makes 4075.
        while (path.Length < Limit - 20)
            path = Path.Combine(path, new string('d', Math.Min(200, Limit - 21 - path.Length)));
        return path;
    }

    // A trailing slash makes a folder; anything else, a file.
    void Make(string relative)
    {
        if (relative.EndsWith('/'))
        {
            Directory.CreateDirectory(In(relative));
            return;
        }

        // WriteAllText does not create missing parents, so they are made first.
        Directory.CreateDirectory(Path.GetDirectoryName(In(relative))!);
        File.WriteAllText(In(relative), "");
    }
}
