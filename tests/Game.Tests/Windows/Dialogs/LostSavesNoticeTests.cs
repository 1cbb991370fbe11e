/*
 * Damages save files on disk and checks what the player is told at the next start. The tests first
 * restart a game at rank 3, overwrite its files through the paths of `SaveFile`, and then start it
 * again as if it had been killed. A good backup replaces the damaged save silently; with both
 * damaged the resort begins anew and a message says so.
 */
using Tollbrink.Engine.Ui;
using Tollbrink.Game.Windows.Dialogs;

namespace Tollbrink.Game.Tests.Windows.Dialogs;

public sealed class LostSavesNoticeTests
{
    [Theory]
    [InlineData(false, false)] // the backup takes over without a word
    [InlineData(true, true)]
    public void A_resort_that_neither_copy_can_bring_back_begins_anew_and_says_so_once(bool isBackupDamaged, bool isTold)
    {
        using var game = TestGame.AtRank(3);
        game.Restart();
        var map = new SaveFile(TestGame.MapSceneName);
        File.WriteAllText(map.FullPath, "damage");
        if (isBackupDamaged)
            File.WriteAllBytes(map.BackupPath, []);
        game.ExpectedErrors = ["数据时出错"];

        game.Reopen(killed: true);
        game.RunFor(1);
        var folder = FrameworkDefine.MODEL_FILE_PATH;
        // The notice is recognised by the save folder's path, which it has to name.
        Assert.Equal(isTold, Stage.FindAll<Label>().Any(label => label.Text.Contains(folder, StringComparison.Ordinal)));
        if (!isTold)
            return;

        game.Click("MessageDialog/ConfirmBtn");
        game.Reopen();
        game.RunFor(1);
        Assert.Null(UIFramework.Instance.GetWindow<MessageDialog>());
        // The unreadable files are set aside under a new name, not deleted.
        Assert.True(File.Exists(map.FullPath + ".damaged1") && File.Exists(map.BackupPath + ".damaged1"));
    }

    [Fact]
    public void A_resort_lost_whole_tells_of_it_before_its_first_guide_begins()
    {
        using var game = TestGame.AtRank(3);
        game.Restart();
        // Losing the global group as well makes this a first start, with the terms to agree to
        // again.
        foreach (var file in new[] { FrameworkDefine.GLOBAL_GROUP, TestGame.MapSceneName }.Select(group => new SaveFile(group)))
        {
            File.WriteAllText(file.FullPath, "damage");
            File.WriteAllText(file.BackupPath, "damage");
        }
        game.ExpectedErrors = ["数据时出错"];

        game.Restart(killed: true);
        game.RunUntil(() => game.IsShown("AgreeBtn"));
        game.Click("AgreeBtn");
        game.RunToScene(TestGame.MapSceneId);
        game.RunFor(2);
        // The guide waits as long as the message is open, and starts once it is confirmed.
        Assert.Null(TestGame.Guide);

        game.Click("MessageDialog/ConfirmBtn");
        game.RunFor(0.5);
        Assert.Equal(1, TestGame.Guide?.GuideId);
    }
}
