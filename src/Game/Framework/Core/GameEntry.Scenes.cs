/*
 * Boots the game and switches between scenes. _Boot creates the frameworks on a lasting root
 * object and passes the starting scene to _AfterLoadScene. _Switch unloads the current scene,
 * changes to the next and goes through the same method, which finds the new scene's controller and
 * loads it. CurSceneCtrl is null from the end of the unload until that controller is found.
 * Exceptions show the failure view and are then rethrown.
 */
namespace Morvelt;

public static partial class GameEntry
{
    static readonly string[] _frameworkNames = TypeUtility.GetTypeNames(typeof(FrameworkBase));

    /// <summary>True while a switch runs; a second one asked for meanwhile is dropped.</summary>
    public static bool IsSceneLoading { get; private set; }

    /// <summary>Creates the frameworks and hands the scene that is already open to its controller. That scene is never run.</summary>
    public static void StartGame(int sceneId) => _Boot(sceneId).Forget();

    public static void LaunchScene(int sceneId, string? transitionName = null, SceneUserData? userData = null)
    {
        // _Switch sets the flag before its first await, so a second call made right after this one
        // already finds it true.
        if (!IsSceneLoading)
            _Switch(sceneId, transitionName, userData).Forget();
    }

    static async Task _Boot(int sceneId)
    {
        App.TargetFrameRate = FrameworkSetting.frameRate;
        var root = new SceneObject(nameof(GameEntry));
        root.KeepAcrossScenes();
        foreach (var name in _frameworkNames)
        {
            if (AssemblyUtility.GetType(name) is { } type && Activator.CreateInstance(type) is FrameworkBase framework)
                _frameworks.Add(root.Add(framework));
        }
        try
        {
            // The 0 stands for no previous scene.
            await _AfterLoadScene(0, SceneFramework.Instance.StartScene(sceneId));
        }
        catch
        {
            SceneFramework.Instance.ShowFailure();
            throw;
        }
    }

    static async Task _Switch(int sceneId, string? transitionName, SceneUserData? userData)
    {
        var scenes = SceneFramework.Instance;
        IsSceneLoading = true;
        try
        {
            if (!string.IsNullOrEmpty(transitionName))
                await scenes.ShowTransitionView(transitionName);

            // The old controller stays current through the unload, so that dying objects can still unsubscribe.
            var preSceneId = CurSceneCtrl?.SceneData.sceneId ?? 0;
            // No controller is current after a failed change of scene, for example, and then there
            // is nothing to unload.
            if (preSceneId != 0)
                await scenes.DestroyScene(preSceneId);
            foreach (var framework in _frameworks)
                framework.BeforeLoadScene(preSceneId, sceneId);
            CurSceneCtrl = null;

            if (await scenes.ChangeScene(sceneId, userData) is not { } sceneData)
            {
                scenes.ShowFailure();
                return;
            }
            await _AfterLoadScene(preSceneId, sceneData);

            if (!string.IsNullOrEmpty(transitionName))
                await scenes.HideTransitionView(transitionName);
            // The flag is still true here, so a LaunchScene made before Run returns is dropped.
            CurScene.Run();
        }
        catch
        {
            scenes.ShowFailure();
            throw;
        }
        finally
        {
            // Reached on the early return and on exceptions too, or every later launch would be
            // dropped.
            IsSceneLoading = false;
        }
    }

    static Task _AfterLoadScene(int preSceneId, SceneData sceneData)
    {
        foreach (var framework in _frameworks)
            framework.AfterLoadScene(preSceneId, sceneData.sceneId);
        CurSceneCtrl = Stage.Find(SceneDefine.SCENE_ROOT)?.Get<SceneCtrl>()
            ?? throw new InvalidOperationException($"The scene {sceneData.frameworkData.name} has no scene controller.");
        // Set before Load, because LocalGroup reads the scene's name from it.
        CurSceneCtrl.SceneData = sceneData;
        return CurSceneCtrl.Load(preSceneId, sceneData.sceneId);
    }
}
