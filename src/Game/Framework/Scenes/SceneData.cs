namespace Morvelt;

/// <summary>The record of one loaded scene.</summary>
public sealed class SceneData
{
    public int sceneId;
    public required SceneFrameworkData frameworkData;
    public SceneUserData? userData;
}

/// <summary>What a switch hands to the scene that it opens.</summary>
public abstract class SceneUserData : IReference
{
    public virtual void OnClear()
    {
    }
}

/// <summary>The previous and the current scene, as kept in the preferences.</summary>
public sealed class SceneModel
{
    public int preScene;
    public int curScene;
}
