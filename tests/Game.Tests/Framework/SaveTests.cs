/*
 * Tests the save format and the life of tables within a group: reading, falling back to the
 * backup, autosaving and deleting. Tests set fields on the tables that GetData returns, save, and
 * restart the game; with killed set, only what was already on disk survives. Purse and Pier are
 * small tables registered for this, and Purse starts at 100 coins, so a 100 after a restart means
 * that nothing was loaded. The openssl command serves as an independent check of the encryption.
 */
using System.Diagnostics;
using System.Text;

namespace Tollbrink.Game.Tests.Framework;

public sealed class SaveTests : IDisposable
{
    readonly TestGame _game = TestGame.With(prepare: _ =>
    {
        SaveTableRegistry.Register<Purse>();
        SaveTableRegistry.Register<Pier>();
    });

    static SaveDataTableFramework Saves => SaveDataTableFramework.Instance;

    static string GlobalFile => new SaveFile(FrameworkDefine.GLOBAL_GROUP).FullPath;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Openssl_reads_what_the_game_wrote_and_the_game_reads_what_openssl_wrote()
    {
        Saves.GetData<Purse>().coins = 42;
        Saves.GetData<Pier>().end = new Vector3(1, 2.5f, -3);
        Saves.SaveData();

        var written = File.ReadAllBytes(GlobalFile);
        // The file starts with the UTF-8 byte order mark, which has to be cut off before the
        // base64 text goes to openssl.
        Assert.Equal([0xEF, 0xBB, 0xBF], written[..3]);
        Assert.Equal(
            """{"Purse":{"coins":42},"Pier":{"name":"缺","end":{"x":1,"y":2.5,"z":-3}}}""",
            Encoding.UTF8.GetString(Openssl("-d", written[3..])).TrimEnd('\0'));

        // The JSON has 21 characters and is filled with zeros to 32, two whole AES blocks, because
        // openssl runs without padding. This file has no byte order mark, so the game must read it
        // without one too.
        File.WriteAllBytes(GlobalFile, Openssl("-e", Encoding.UTF8.GetBytes("""{"Purse":{"coins":7}}""".PadRight(32, '\0'))));
        _game.Restart(killed: true);
        Assert.Equal(7, Saves.GetData<Purse>().coins);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not base64!")]
    [InlineData("AAAA")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    public void An_unreadable_save_is_set_aside_and_its_backup_takes_over(string damage)
    {
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(GlobalFile, damage);

        _game.Restart(killed: true);
        Assert.Equal(1, Saves.GetData<Purse>().coins);
        Assert.StartsWith("解析 Global 数据时出错: ", Assert.Single(_game.TakeFaults()).Message);

        SaveCoins(3);
        Assert.Equal(damage, File.ReadAllText(GlobalFile + ".damaged1"));
        // Saving 3 must not push the damaged file into the backup, which would lose the last good
        // save.
        Assert.Contains("\"coins\":1", SaveFile.ReadJson(GlobalFile + ".bak"));
    }

    [Theory]
    [InlineData("""{"Purse":{"coins":"many"},"Pier":{"name":"new"}}""", 5, "new", 1, true)] // only the bad table comes from the backup
    [InlineData("""{"Purse":null,"Pier":{"name":"new"}}""", 5, "new", 1, true)]
    [InlineData("""{"Purse":{},"Pier":{"name":"new"}}""", 5, "new", 1, true)]
    [InlineData("""{"Purse":7,"Pier":{"name":"new"}}""", 5, "new", 1, true)]
    [InlineData("""{"Purse":{"coins":9},"Pier":{"name":null}}""", 9, "old", 1, true)]
    [InlineData("""{"System.IO.FileInfo":{},"TimerFramework":{},"Pier":{"name":"new"}}""", 5, "new", 0, true)]
    public void A_table_whose_content_is_missing_null_or_of_the_wrong_type_alone_comes_from_the_backup(
        string json, int coins, string name, int errors, bool isSetAside)
    {
        Saves.GetData<Pier>().name = "old";
        SaveCoins(5);
        // Written as a regular save, so the file decodes and the previous one, with 5 and "old",
        // becomes the backup. Only the tables inside are at fault.
        new SaveFile(FrameworkDefine.GLOBAL_GROUP).WriteJson(json);

        _game.Restart(killed: true);

        Assert.Equal((coins, name), (Saves.GetData<Purse>().coins, Saves.GetData<Pier>().name));
        // A table that is absent, as Purse is in the last case, is taken from the backup without
        // an error. The file is set aside all the same.
        Assert.Equal(errors, _game.TakeFaults().Count);
        Saves.SaveData();
        Assert.Equal(isSetAside, File.Exists(GlobalFile + ".damaged1"));
    }

    [Fact]
    public void A_table_that_a_run_never_asks_for_is_kept()
    {
        SaveCoins(9);
        _game.Restart();
        // This run opens the group through Pier alone. Purse is never asked for, yet what is saved
        // on leaving must still contain it.
        Saves.GetData<Pier>();
        _game.Restart();

        Assert.Equal(9, Saves.GetData<Purse>().coins);
    }

    [Theory]
    [InlineData(59, false, 100)]
    [InlineData(61, false, 1)]
    [InlineData(61, true, 100)]
    public void The_autosave_comes_after_a_minute_unless_writes_are_held_back(int seconds, bool heldBack, int coinsAfterCrash)
    {
        Saves.GetData<Purse>().coins = 1;
        Saves.SetDisableWrite(heldBack);

        // Four steps of 0.25 seconds make one second, so 59 and 61 fall on either side of the
        // minute. Without an autosave the killed game loses the 1 and starts from the default 100.
        _game.Host.Step(seconds * 4, secondsEach: 0.25);
        _game.Restart(killed: true);

        Assert.Equal(coinsAfterCrash, Saves.GetData<Purse>().coins);
    }

    [Fact]
    public void Deleting_everything_leaves_no_file_even_of_closed_groups_or_while_writes_are_held_back()
    {
        Saves.GetData<Purse>("Map1");
        SaveCoins(1);
        _game.Restart();
        // After the restart only the global group is opened again. Map1 exists merely as files,
        // and the deletion must find those too.
        Saves.GetData<Purse>();
        Saves.SetDisableWrite(true);

        Saves.DeleteAllData();
        Saves.SetDisableWrite(false);
        // Writes are allowed again by now, so this also checks that leaving the game does not
        // write the deleted tables back.
        _game.Restart();

        Assert.Empty(Directory.GetFiles(FrameworkDefine.MODEL_FILE_PATH));
    }

    [Fact]
    public void Deleting_a_group_takes_its_backup_and_nothing_else()
    {
        Saves.GetData<Purse>("Map1").coins = 1;
        Saves.GetData<Purse>("Map10").coins = 10;
        Saves.SaveData();
        _game.Restart();

        Saves.DeleteGroupAllData("Map1");

        // 100 is the default, so neither Map1's file nor its backup was read. Map10 shares the
        // beginning of the name and must keep its 10.
        Assert.Equal((100, 10), (Saves.GetData<Purse>("Map1").coins, Saves.GetData<Purse>("Map10").coins));
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("a\\b")]
    [InlineData("*")]
    public void A_group_is_a_plain_file_name(string group)
    {
        Assert.Throws<ArgumentException>(() => Saves.GetData<Purse>(group));
        // Deleting has to refuse the name as reading does, since a separator or a wildcard would
        // reach beyond the one group's files.
        Assert.Throws<ArgumentException>(() => Saves.DeleteGroupAllData(group));
    }

    static void SaveCoins(int coins)
    {
        Saves.GetData<Purse>().coins = coins;
        Saves.SaveData();
    }

    static byte[] Openssl(string direction, byte[] input)
    {
        var key = Convert.ToHexString(Encoding.UTF8.GetBytes(GameSettings.Current.encryptKey));
        // openssl takes key and vector as hex. The key setting is used as UTF-8 text, while the
        // vector is base64, of which the first 16 bytes count, one AES block.
        var iv = Convert.ToHexString(Convert.FromBase64String(GameSettings.Current.encryptIv)[..16]);
        using var openssl = new Process();
        openssl.StartInfo = new("openssl", $"enc {direction} -aes-256-cbc -nopad -base64 -A -K {key} -iv {iv}")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        openssl.Start();
        // Closing the input at the end of this block tells openssl that nothing more comes;
        // without that, reading its output would wait forever.
        using (var stdin = openssl.StandardInput.BaseStream)
            stdin.Write(input);
        using var output = new MemoryStream();
        openssl.StandardOutput.BaseStream.CopyTo(output);
        return output.ToArray();
    }

    public sealed class Purse : SaveDataTableBase
    {
        public int coins;

        /// <summary>
        /// A table read from "{}" leaves coins at 0 and so counts as empty, which is why that case
        /// expects the 5 from the backup.
        /// </summary>
        public bool IsEmpty => coins == 0;

        public override void DefaultInit() => coins = 100;
    }

    public sealed class Pier : SaveDataTableBase
    {
        /// <summary>
        /// A character outside ASCII, so that the openssl test also shows that text is stored as
        /// plain UTF-8 and not escaped.
        /// </summary>
        public string name = "缺";
        public Vector3 end;
    }
}
