namespace Morvelt;

/// <summary>Runs one feature's logic for the life of a scene. An empty group name means the scene's own group.</summary>
public abstract class ControllerBase : GameComponent
{
    /// <summary>Loads assets and builds objects, side by side with the scene's other controllers.</summary>
    public virtual Task Load() => Task.CompletedTask;

    /// <summary>Called once every controller has loaded.</summary>
    public virtual void OnLoaded(int preSceneId, int curSceneId)
    {
    }

    /// <summary>Called once the transition view is gone and the player sees the scene.</summary>
    public virtual void Run()
    {
    }

    protected T GetGlobalAssetDataTable<T>() where T : class, IAssetDataTable =>
        GetLocalAssetDataTable<T>(FrameworkDefine.DATATABLE_GROUP_GLOBAL);

    protected T GetLocalAssetDataTable<T>(string? group = null) where T : class, IAssetDataTable =>
        AssetDataTableFramework.Instance.RequireDataTable<T>(GameEntry.LocalGroup(group));
}
