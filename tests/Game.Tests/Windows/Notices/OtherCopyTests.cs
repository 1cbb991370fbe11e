/*
 * Simulates another copy of the game taking over the data folder and checks that neither an
 * autosave nor a pause changes a byte of the stored files. The bytes read after a first autosave
 * are the yardstick. They must stay equal while the host reports the problem and differ once it is
 * cleared and another autosave has passed.
 */
using Tollbrink.Engine.Storage;
using Tollbrink.Game.Windows.Dialogs;

namespace Tollbrink.Game.Tests.Windows.Notices;

public sealed class OtherCopyTests : IDisposable
{
    const double PastAnAutosave = 61;

    readonly TestGame _game = TestGame.AtRank(3);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_folder_that_another_copy_took_over_is_not_written_and_the_bar_says_why()
    {
        _game.RunFor(PastAnAutosave);
        var saves = Path.Combine(_game.Host.DataFolder, FrameworkDefine.MODEL_FOLDER);
        var written = Directory.GetFiles(saves).ToDictionary(path => path, File.ReadAllBytes);
        _game.Host.DataFolderProblem = new StorageProblem(StorageTrouble.OtherCopy, _game.Host.DataFolder, "");

        _game.RunFor(PastAnAutosave);
        App.SetPaused(true);

        Assert.Equal(["Progress is not being saved: another copy of the game uses this folder."], _game.TextsOf("SaveTroubleBar"));
        Assert.False(UnsavedLeaveDialog.MayClose());
        Assert.Equal(written, Directory.GetFiles(saves).ToDictionary(path => path, File.ReadAllBytes));

        App.SetPaused(false);
        _game.Host.DataFolderProblem = null;
        _game.RunFor(PastAnAutosave);
        Assert.False(_game.IsShown("SaveTroubleBar"));
        // Shows that play does change the files, without which the equality above would prove
        // nothing.
        Assert.NotEqual(written, Directory.GetFiles(saves).ToDictionary(path => path, File.ReadAllBytes));
    }
}
