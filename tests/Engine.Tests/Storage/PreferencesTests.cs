/*
 * Checks that preferences outlive restarts, and that an unreadable file is moved aside and
 * replaced by the previous save.
 */
using Tollbrink.Engine.Storage;

namespace Tollbrink.Engine.Tests.Storage;

public sealed class PreferencesTests : EngineTest
{
    [Fact]
    public void Preferences_survive_a_restart_and_a_damaged_file_is_set_aside_for_the_one_before()
    {
        // Two rounds are needed: they leave 2 in the file and 1 in the backup, so the value read
        // later tells which of them was used.
        foreach (var value in new[] { 1, 2 })
        {
            Preferences.SetInt("key", value);
            Host.Restart();
            Assert.Equal(value, Preferences.GetInt("key"));
        }

        File.WriteAllText(Path.Combine(Host.DataFolder, Preferences.FileName), "{\"key\":");
        // Killed, so that no orderly quit saves over the damaged text first.
        Host.Restart(killed: true);

        Assert.Equal(1, Preferences.GetInt("key"));

        Preferences.SetInt("key", 3);
        Preferences.Save();
        Assert.Equal("{\"key\":", File.ReadAllText(Path.Combine(Host.DataFolder, Preferences.FileName + ".damaged1")));
    }

    [Fact]
    public void A_pipe_in_place_of_the_file_neither_hangs_the_start_nor_costs_the_backup()
    {
        Preferences.SetInt("key", 1);
        Host.Restart();
        Preferences.SetInt("key", 2);
        Host.Restart();
        var path = Path.Combine(Host.DataFolder, Preferences.FileName);
        File.Delete(path);
        // Opening a pipe for reading blocks until someone writes to it, so a plain read at the
        // start would wait for ever. Bounded.Run turns such a hang into a failure.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", path))
        {
            mkfifo.WaitForExit();
            Assert.Equal(0, mkfifo.ExitCode);
        }

        Bounded.Run(() => Host.Restart(killed: true));

        Assert.Equal(1, Preferences.GetInt("key"));
        Preferences.SetInt("key", 3);
        Preferences.Save();
        Assert.Equal([path + ".damaged1"], Directory.GetFileSystemEntries(Host.DataFolder, "*.damaged*"));
    }
}
