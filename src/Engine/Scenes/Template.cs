namespace Tollbrink.Engine.Scenes;

/// <summary>A recipe for a tree of objects. The tree is built inactive, so every creation step sees its fields set.</summary>
public class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    public SceneObject Instantiate(SceneObject? parent = null, bool keepWorldPlacement = false)
    {
        var root = new SceneObject(name, keepWorldPlacement ? null : parent, active: false);
        try
        {
            build(root);
        }
        catch
        {
            root.DestroyNow();
            throw;
        }

        if (keepWorldPlacement)
            root.SetParent(parent, keepWorldPlacement);
        root.SetActive(true);
        return root;
    }
}

/// <summary>A template whose root is known to carry a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name, root => build(root)) where T : Component
{
    public T Create(SceneObject? parent = null) => Instantiate(parent).Require<T>();
}
