namespace Tollbrink.Engine.Scenes;

/// <summary>The loaded scenes.</summary>
public static class Stage
{
    static readonly List<Scene> Loaded = [new("Persistent") { IsLoaded = true }];
    static readonly Queue<SceneObject> Doomed = [];

    /// <summary>Holds the objects that outlive scene switches.</summary>
    public static Scene Persistent => Loaded[0];

    /// <summary>The scene opened last, in which new root objects are created.</summary>
    public static Scene Current => Loaded[^1];

    public static IReadOnlyList<Scene> Scenes => Loaded;

    /// <summary>Opens the named scene beside those already loaded; null when the catalog has none of that name.</summary>
    public static Scene? Load(string name)
    {
        if (AssetCatalog.TryLoad<SceneDefinition>(SceneDefinition.AddressOf(name)) is not { } definition)
            return null;

        AssetCatalog.Release(definition);
        return Open(name, definition.Build);
    }

    /// <summary>Opens a scene made by <paramref name="build"/>, or an empty one.</summary>
    public static Scene Open(string name, Action? build = null)
    {
        var scene = new Scene(name);
        Loaded.Add(scene);
        build?.Invoke();

        scene.IsLoaded = true;
        using var roots = new Snapshot<SceneObject>(scene.RootList);
        foreach (var root in roots.Items)
            root.PropagateActivity();
        foreach (var root in roots.Items)
            root.SyncComponentsInTree();
        return scene;
    }

    /// <summary>Destroys the named scene's objects at once; false when no such scene is loaded.</summary>
    public static bool Unload(string name)
    {
        if (Loaded.Find(scene => scene.Name == name && scene != Persistent) is not { } scene)
            return false;

        scene.IsLoaded = false;
        Empty(scene);
        Loaded.Remove(scene);
        return true;
    }

    /// <summary>The first active object of that name, or at a path such as "Routes/Out" that starts at any active object.</summary>
    public static SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        if (slash < 0)
            return Search(candidate => candidate.Name == path);

        var (head, rest) = (path[..slash], path[(slash + 1)..]);
        return Search(candidate => candidate.Name == head && candidate.Find(rest) is { IsActive: true })?.Find(rest);
    }

    public static SceneObject? FindTagged(string tag) => Search(candidate => candidate.Tag == tag);

    /// <summary>Every component of a kind on an active object. It walks all scenes: not for every frame.</summary>
    public static List<T> FindAll<T>() where T : class =>
        [.. Loaded.SelectMany(scene => scene.Roots).Where(root => root.IsActive).SelectMany(root => root.GetAllInChildren<T>())];

    internal static void DestroyLater(SceneObject doomed) => Doomed.Enqueue(doomed);

    internal static void RunDestruction()
    {
        while (Doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    internal static void Clear()
    {
        while (Current != Persistent)
            Unload(Current.Name);
        Empty(Persistent);
        Doomed.Clear();
    }

    static void Empty(Scene scene)
    {
        while (scene.RootList.Count > 0)
            scene.RootList[^1].DestroyNow();
    }

    static SceneObject? Search(Predicate<SceneObject> matches)
    {
        foreach (var scene in Loaded)
        {
            if (Search(scene.Roots, matches) is { } found)
                return found;
        }

        return null;
    }

    static SceneObject? Search(IReadOnlyList<SceneObject> objects, Predicate<SceneObject> matches)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var candidate = objects[i];
            if (candidate.IsActive && (matches(candidate) ? candidate : Search(candidate.Children, matches)) is { } found)
                return found;
        }

        return null;
    }
}
