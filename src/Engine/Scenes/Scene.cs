namespace Tollbrink.Engine.Scenes;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while the scene is being built, and again from the start of its unloading.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}

/// <summary>The asset of a scene: a function that creates its objects, none of which wakes before it returns.</summary>
public sealed record SceneDefinition(Action Build)
{
    public static string AddressOf(string sceneName) => $"Assets/Scenes/{sceneName}.scene";
}
