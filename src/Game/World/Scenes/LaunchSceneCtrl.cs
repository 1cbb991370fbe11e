using Tollbrink.Game.Model.MainLevels;
using Tollbrink.Game.Model.Players;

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
}
