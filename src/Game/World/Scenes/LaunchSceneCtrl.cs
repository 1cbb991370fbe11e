/*
 * Starts the game, then opens the scene of the player's current main level. _OnLoaded lets a frame
 * pass before and after it starts the ads, and then asks MainLevelModel for the level, so
 * _AddModels must have added that model by then.
 */
using Tollbrink.Game.Model.MainLevels;
using Tollbrink.Game.Model.Players;
using Tollbrink.Game.Progression.Tracking;

namespace Tollbrink.Game.World.Scenes;

/// <summary>The scene that the game opens with. It boots the frameworks and goes on to the player's map.</summary>
public sealed class LaunchSceneCtrl : SceneCtrl
{
    protected override void OnCreate() => GameEntry.StartGame(SceneDefine.LAUNCH_SCENE_ID);

    protected override void _AddModels()
    {
        AddModel<PlayerModel>();
        AddModel<MainLevelModel>();
    }

    protected override async Task _OnLoaded()
    {
        TrackUtil.TrackLogin("launch_scene");
        await Wait.NextFrame(this);
        AdFramework.Instance.InitAds();
        await Wait.NextFrame(this);

        // Without a level there is no scene id to launch, so loading stops here.
        var level = MainLevelModel.Instance.GetCurLevelData() ?? throw new InvalidOperationException("There is no main level to open.");
        GameEntry.LaunchScene(level.sceneId, SceneDefine.LAUNCH_TRANSITION);
        TrackUtil.TrackSwitchMap(0, level.sceneId);
    }
}
