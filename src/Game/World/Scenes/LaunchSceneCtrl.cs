using Tollbrink.Game.Model.MainLevels;
using Tollbrink.Game.Model.Players;
using Tollbrink.Game.Progression.Tracking;

namespace Tollbrink.Game.World.Scenes;

/// <summary>The first scene: it boots the game and moves on to the map of the player's level.</summary>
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

        var sceneId = MainLevelModel.Instance.GetCurLevelData()?.sceneId
            ?? throw new InvalidOperationException("The player's level has no map.");
        GameEntry.LaunchScene(sceneId, "Launch");
        TrackUtil.TrackSwitchMap(0, sceneId);
    }
}
