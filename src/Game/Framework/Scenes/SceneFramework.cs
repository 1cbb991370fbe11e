/*
 * Carries a scene switch through steps that its caller must order. DestroyScene opens an empty
 * scene and unloads the old one; ChangeScene loads the next, drops the empty one and returns the
 * new scene's record. ShowTransitionView and HideTransitionView bracket this, sharing the open
 * views by name, while AfterLoadScene stores the two scene ids in the preferences.
 */
using Tollbrink.Engine.Storage;

namespace Morvelt;

/// <summary>Knows the game's scenes, loads and unloads them, and covers the screen meanwhile.</summary>
public sealed class SceneFramework : FrameworkBase
{
    // Catches whatever is created between two scenes, which would otherwise outlive them all.
    const string CleanScene = "cleanScene";

    readonly Dictionary<string, SceneObject> _transitionItems = [];
    /// <summary>
    /// With nothing readable in the preferences, both scene ids start at 0.
    /// </summary>
    readonly SceneModel _sceneModel = Json.TryRead<SceneModel>(Preferences.GetString(FrameworkDefine.SCENE_SAVE_KEY)) ?? new();
    readonly SceneFrameworkDataTable _sceneDataTable =
        TableFile.Load<SceneFrameworkDataTable>(FrameworkDefine.FRAMEWORK_SCENE_JSON_PATH) ?? new();

    public int CurScene => _sceneModel.curScene;

    SceneObject TransitionRoot => field ??= Owner.AddChild(nameof(TransitionRoot));

    public SceneFrameworkData? GetSceneInfo(int sceneId) => _sceneDataTable.GetInfo(sceneId);

    public SceneFrameworkData? GetCurSceneInfo() => GetSceneInfo(CurScene);

    public override void AfterLoadScene(int previousScene, int newScene)
    {
        _sceneModel.preScene = previousScene;
        _sceneModel.curScene = newScene;
        Preferences.SetString(FrameworkDefine.SCENE_SAVE_KEY, Json.Write(_sceneModel));
        Preferences.Save();
    }

    /// <summary>
    /// Makes the record without loading anything, and throws for an unknown id where ChangeScene
    /// logs it and returns null.
    /// </summary>
    internal SceneData StartScene(int sceneId) => new()
    {
        sceneId = sceneId,
        frameworkData = GetSceneInfo(sceneId) ?? throw new InvalidOperationException($"The scene table lacks the scene {sceneId}."),
    };

    internal async Task ShowTransitionView(string name)
    {
        // Without an instance the switch goes on uncovered, and the later hide finds no entry and
        // returns.
        if (await AssetLoader.InstantiateAsync(SceneDefine.TRANSITION_PREFAB[name], TransitionRoot) is not { } item)
            return;
        // Add throws if a view of this name is still open, so each show needs its hide first.
        _transitionItems.Add(name, item);
        var view = item.Require<ITransitionRender>();
        view.Show();
        await Wait.Until(() => view.ShowDone, this);
    }

    internal async Task HideTransitionView(string name)
    {
        if (!_transitionItems.TryGetValue(name, out var item))
            return;
        var view = item.Require<ITransitionRender>();
        view.Hide();
        await Wait.Until(() => view.HideDone, this);
        // The entry stays until the view has finished hiding, so showing the same name during that
        // wait would throw.
        _transitionItems.Remove(name);
        item.Destroy();
    }

    /// <summary>Replaces a transition view that would never end with word that the scene did not load.</summary>
    internal void ShowFailure()
    {
        // Forgetting the views along with their objects makes a later HideTransitionView return at
        // once instead of reaching for a destroyed one.
        _transitionItems.Clear();
        TransformUtil.DestroyChildren(TransitionRoot);
        SceneFailureView.Show(TransitionRoot);
    }

    internal async Task DestroyScene(int sceneId)
    {
        if (GetSceneInfo(sceneId) is not { } info)
        {
            GameLog.Error("Failed to destroy scene, scene not found : {0}", sceneId);
            return;
        }

        // Wait before the unload and not after it: no timer or event of the old scene may run once its objects are gone.
        await Wait.NextFrame(this);
        Stage.Open(CleanScene);
        if (Stage.Unload(info.name))
            AssetCatalog.FreeUnused();
        else
            GameLog.Error("Failed to destroy scene : {0}", sceneId);
    }

    internal async Task<SceneData?> ChangeScene(int sceneId, SceneUserData? userData)
    {
        if (GetSceneInfo(sceneId) is not { } info)
        {
            GameLog.Error("Failed to load scene, scene not found : {0}", sceneId);
            return null;
        }

        await Wait.NextFrame(this);
        // On failure the empty scene stays open and any earlier failure view stays up; both go
        // only once the new scene has loaded.
        if (Stage.Load(info.name) == null)
        {
            GameLog.Error("Failed to load scene : {0}", sceneId);
            return null;
        }
        Stage.Unload(CleanScene);
        TransitionRoot.Find(nameof(SceneFailureView))?.Destroy();
        return new SceneData { sceneId = sceneId, frameworkData = info, userData = userData };
    }
}
