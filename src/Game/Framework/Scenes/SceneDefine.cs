namespace Morvelt;

/// <summary>The fixed scenes and the transition views.</summary>
public static class SceneDefine
{
    public const int LAUNCH_SCENE_ID = 1;
    public const int RESTART_SCENE_ID = 2;

    public const string LAUNCH_TRANSITION = "Launch";
    public const string CHANGE_MAP_TRANSITION = "ChangeMap";

    /// <summary>The name of the object that carries a scene's <see cref="SceneCtrl"/>.</summary>
    public const string SCENE_ROOT = "GameScene";
    public const string WORLD_CAMERA_TAG = "WorldCamera";

    public static readonly IReadOnlyDictionary<string, string> TRANSITION_PREFAB = new Dictionary<string, string>
    {
        [LAUNCH_TRANSITION] = "Assets/Game/Prefabs/UI/Transition/LaunchLoadingView.prefab",
        [CHANGE_MAP_TRANSITION] = "Assets/Game/Prefabs/UI/Transition/ChangeMapLoadingView.prefab",
    };
}
