/*
 * Runs the game from its launch: through the consent dialog to the map, through a close request
 * while saves fail, and through a quit at each of the first frames. Each test launches its own
 * game and drives it by time, frames or clicks, then looks at what is shown, playing or still
 * held.
 */
using Tollbrink.Engine.Audio;
using Tollbrink.Engine.Rendering;
using Tollbrink.Game.Model.Guides;
using Tollbrink.Game.Windows.Dialogs;

namespace Tollbrink.Game.Tests.Framework;

public sealed class LaunchTests
{
    [Fact]
    public void The_first_launch_waits_for_consent_and_the_next_goes_straight_to_the_map()
    {
        using var game = TestGame.Launch();
        game.RunFor(3);
        Assert.True(GameEntry.IsSceneLoading);
        Assert.DoesNotContain(Stage.FindAll<SoundPlayer>(), player => player is { Name: "BGM", IsPlaying: true });

        // Escape is pressed while consent is pending; the check after the map has loaded shows
        // that it left no exit dialog behind.
        game.PressEscape();
        game.Click("AgreeBtn");
        game.RunToScene(TestGame.MapSceneId);

        Assert.False(game.IsShown("ExitDialog"));
        Assert.Contains(Stage.FindAll<SoundPlayer>(), player => player is { Name: "BGM", IsPlaying: true, Mute: false });
        Assert.True(AdFramework.Instance.HasRewardVideo());
        Assert.Same(GameEntry.CurScene.WorldCamera, Assert.Single(Camera.Live, camera => !camera.IsOverlay));
        var events = game.Analytics().Select(record => (string?)record["name"]);
        Assert.Equal(["login", "enter_map"], events.OfType<string>().Take(2));

        game.Restart(after: 60);
        Assert.Empty(AssetCatalog.HeldAtShutdown);
        game.RunToScene(TestGame.MapSceneId);
    }

    [Fact]
    public void A_close_while_the_map_loads_and_saves_fail_asks_as_well()
    {
        using var game = TestGame.Launch();
        game.RunFor(3);
        game.BlockTheSaves();
        // Asking for a table opens its group, which gives the blocked save something to write.
        SaveDataTableFramework.Instance.GetData<GuideSaveDataTable>();

        Assert.False(UnsavedLeaveDialog.MayClose());
        game.RunFor(1);
        Assert.True(game.IsShown("UnsavedLeaveDialog/LeaveBtn"));
        // The first request was refused and brought up the dialog; asking again while it is shown
        // lets the game close.
        Assert.True(UnsavedLeaveDialog.MayClose());
    }

    [Fact]
    public void Quitting_at_any_frame_of_the_launch_leaves_no_error_and_no_asset_held()
    {
        // Quits after 0 to 5 frames, with a new game each time. Nothing is asserted here, so a
        // failure has to surface as an exception from the launch, the steps, the quit or the
        // disposal.
        for (var frames = 0; frames < 6; frames++)
        {
            using var game = TestGame.Launch();
            game.Step(frames);
            App.Quit();
        }
    }
}
