/*
 * Blocks the save files and checks what the player meets: a bar after a failed autosave, a
 * question on leaving, and an end to both once a save succeeds. xUnit creates the class anew for
 * each test, so each has its own game in the field and disposes of it afterwards.
 */
using Tollbrink.Game.Windows.Dialogs;

namespace Tollbrink.Game.Tests.Windows.Notices;

public sealed class SaveTroubleTests : IDisposable
{
    const double PastAnAutosave = 61;
    const string InTheWay = "Progress is not being saved: something is in the way of its files.";

    readonly TestGame _game = TestGame.AtRank(3);

    public void Dispose() => _game.Dispose();

    static double Cash => CurrencyModelQuery.GetNumber(CurrencyType.Cash);

    [Fact]
    public void Play_goes_on_past_failing_saves_under_a_notice_that_the_next_good_save_clears()
    {
        _game.RunFor(2);
        Assert.False(_game.IsShown("SaveTroubleBar"));
        _game.BlockTheSaves();

        _game.RunFor(PastAnAutosave);
        var earned = Cash;
        Assert.Equal([InTheWay], _game.TextsOf("SaveTroubleBar"));
        _game.RunFor(PastAnAutosave);
        Assert.True(_game.IsShown("SaveTroubleBar"));
        Assert.True(Cash > earned);

        TestGame.MendTheSaves();
        _game.RunFor(PastAnAutosave);
        Assert.False(_game.IsShown("SaveTroubleBar"));
        _game.Reopen(killed: true);
        Assert.True(Cash > earned, "What was earned while saves failed is kept once one succeeds.");
    }

    [Fact]
    public void Leaving_while_saves_fail_asks_and_a_second_close_leaves()
    {
        Assert.True(UnsavedLeaveDialog.MayClose());
        _game.BlockTheSaves();

        // MayClose does more than answer: while saving fails it returns false and opens the
        // dialog.
        Assert.False(UnsavedLeaveDialog.MayClose());
        Assert.Contains(InTheWay, _game.TextsOf("UnsavedLeaveDialog"));
        _game.PressEscape();
        _game.RunFor(1);
        Assert.False(_game.IsShown("UnsavedLeaveDialog"));

        // Escape took the earlier question back, so this close asks again. Only the next one, made
        // with the dialog still up, is let through.
        Assert.False(UnsavedLeaveDialog.MayClose());
        Assert.True(UnsavedLeaveDialog.MayClose());
    }

    [Fact]
    public void The_exit_dialog_asks_too_and_a_retry_that_saves_leaves()
    {
        _game.BlockTheSaves();
        _game.PressEscape();
        _game.Click("ExitDialog/ConfirmBtn");
        Assert.True(_game.IsShown("UnsavedLeaveDialog"));

        // The files are still blocked, so this retry fails and the dialog has to stay.
        _game.Click("RetryBtn");
        Assert.True(_game.IsShown("UnsavedLeaveDialog"));

        TestGame.MendTheSaves();
        _game.Click("RetryBtn");
        Assert.False(App.IsRunning);
        // The app has stopped, so there may be no instance left; that passes as well as an
        // instance without trouble.
        Assert.Null(SaveDataTableFramework.InstanceOrNull?.Trouble);
    }
}
