/*
 * Exercises the debug panel: exporting and importing saves, refusing bad files and names, and
 * bearing odd input. `OpenPanel` starts a game on a debug host and brings the panel up, and `Type`
 * fills its fields. The tests on refusals compare the data folder before and after through
 * `Files`, so that a rejected import or export is shown to have left the saves alone.
 */
using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Storage;

namespace Tollbrink.Game.Tests.Windows.Debugging;

public sealed class DebugPanelTests
{
    [Fact]
    public void There_is_no_panel_outside_debug_mode()
    {
        using var game = TestGame.Deserted(1);

        Assert.False(game.IsShown("GMView"));
    }

    [Fact]
    public void An_import_brings_back_the_exported_game_and_no_later_save_overwrites_it()
    {
        using var game = OpenPanel();
        var exported = Gems;
        game.Click("ExportBtn");
        game.Click("AddGemBtn");
        Assert.Equal(exported + 10_000, Gems);

        game.Click("ImportBtn");
        // Lifting the write block and saving at once is the hardest case: the running game still
        // holds the 10,000 extra gems and must not put them over the imported saves.
        SaveDataTableFramework.Instance.SetDisableWrite(false);
        SaveDataTableFramework.Instance.SaveData();
        // The import ends the game by itself, and only the next start reads the imported saves.
        game.RunUntil(() => !App.IsRunning, within: 3);
        game.Reopen();

        Assert.Equal(exported, Gems);
    }

    [Fact]
    public void A_death_in_the_middle_of_an_import_keeps_the_old_saves()
    {
        using var game = OpenPanel();
        game.Click("AddGemBtn");
        SaveDataTableFramework.Instance.SaveData();
        var (gems, saves) = (Gems, FrameworkDefine.MODEL_FILE_PATH);

        // Moving the folder aside recreates the moment when the old saves are out of the way and
        // the new ones are not yet in place. The next start has to find them under `.old`.
        Directory.Move(saves, saves + ".old");
        game.Reopen(killed: true);

        Assert.Equal(gems, Gems);
    }

    /// <summary>
    /// The rows go from a group name that would leave the folder, over broken or empty JSON, to a
    /// single table with a wrong value. An empty group counts as no saves, just like an empty
    /// object.
    /// </summary>
    [Theory]
    [InlineData("""{"Global":{},"../x":{}}""", "'../x' cannot name a save group")]
    [InlineData("{}", "holds no saves")]
    [InlineData("""{"Global":{""", "breaks off at line 1")]
    [InlineData("[1]", "not a JSON object")]
    [InlineData("""{"Global":3}""", "'Global' is not a JSON object")]
    [InlineData("""{"Global":{"VipSaveData":{"status":"yes"}}}""", "'VipSaveData' has a wrong value at $.status")]
    [InlineData("""{"Global":{"VipSaveData":null}}""", "'VipSaveData' has a wrong value")]
    [InlineData("""{"Global":{"VipData":{}}}""", "'VipData' is not a table")]
    [InlineData("""{"Global":{}}""", "holds no saves")]
    public void A_bad_import_changes_no_file_and_says_why(string content, string reason)
    {
        using var game = OpenPanel();
        File.WriteAllText(Path.Combine(game.Host.DataFolder, "save.json"), content);
        var point = game.PointOf("ImportBtn");
        // Taken after the bad file is written, so that only changes made by the import can show
        // up.
        var before = Kept();

        game.Host.Click(point);

        // The import reports its reason as exactly one fault, while the toast gives the player a
        // general message.
        Assert.Contains(reason, Assert.Single(game.TakeFaults()).ToString());
        Assert.Contains("导入失败!文件格式错误!", game.TextsOf("ToastMessageView"));
        game.RunFor(2);
        // The reason still stands in the panel two seconds later, and the game runs on, unlike
        // after a good import.
        Assert.Contains(reason, Assert.Single(game.TextsOf("TransferStatus")));
        Assert.True(App.IsRunning);
        Assert.Equal(before, Kept());

        // The preferences note that the logged error has been reported.
        List<(string, string)> Kept() => Files(game).FindAll(file => !file.Path.Contains(Preferences.FileName));
    }

    [Fact]
    public void A_file_name_cannot_leave_the_data_folder_or_name_one_of_the_games_files()
    {
        using var game = OpenPanel();
        var before = Files(game);

        // The names try a parent folder, a subfolder, a bare folder and files the game itself
        // keeps. `preferences.json.bak` is in lower case, so the check must not hinge on capitals.
        foreach (var name in new[] { "../x.json", "model/Global.mvsd", "..", "Preferences.json", "preferences.json.bak", "lock" })
        {
            Type(game, "DataPathInput", name);
            game.Click("ExportBtn");
            // Toasts from earlier rounds may still be on show, so only the newest one is read.
            Assert.Equal("导出失败!文件名无效!", game.TextsOf("ToastMessageView")[^1]);
            game.Click("ImportBtn");
            Assert.Equal("导入失败!文件名无效!", game.TextsOf("ToastMessageView")[^1]);
        }

        // The lists are sorted by path and hold pairs that compare by value, so a file added,
        // removed or changed would make them differ.
        Assert.Equal(before, Files(game));
    }

    [Fact]
    public void The_panel_survives_a_stopped_game_and_a_size_that_is_no_number()
    {
        using var game = OpenPanel();
        var middle = game.PointOf("GameTimeSlider");

        // Dragging the slider to the left edge stops game time altogether.
        game.Host.Drag(middle, middle with { X = 0 });
        Type(game, "WidthInput", "wide");
        game.Host.Press(Key.F10);
        // The frame rate must still read 60 with the scale at zero, so the panel cannot measure it
        // in game time.
        game.RunFor(2);
        Assert.Equal(0, Time.Scale);
        Assert.Contains("FPS:60.0", game.TextsOf("GMView"));

        game.Click("ResetSpeedBtn");
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The waits are part of opening the panel: the game runs a little before F1 is pressed, and
    /// the panel gets time to appear before a test clicks in it.
    /// </summary>
    static TestGame OpenPanel()
    {
        var game = TestGame.Deserted(1, new HeadlessHost { IsDebug = true });
        game.RunFor(1.1);
        game.Host.Press(Key.F1);
        game.RunFor(0.6);
        return game;
    }

    static void Type(TestGame game, string field, string text)
    {
        game.Click(field);
        // Selects what the field already holds, so the typed text replaces it instead of being
        // added to it.
        game.Host.Press(Key.A, KeyModifiers.Command);
        game.Host.Send(InputEvent.Typed(text));
    }

    // The log and the analytics grow by themselves.
    static List<(string Path, string Content)> Files(TestGame game) =>
    [
        .. Directory.GetFiles(game.Host.DataFolder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetExtension(path) is not (".txt" or ".jsonl"))
            .Order()
            .Select(path => (path, File.ReadAllText(path))),
    ];
}
