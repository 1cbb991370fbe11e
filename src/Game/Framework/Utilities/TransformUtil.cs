namespace Morvelt;

/// <summary>Searching, clearing and naming trees of scene objects.</summary>
public static class TransformUtil
{
    /// <summary>The first descendant of that name, depth first, active or not.</summary>
    public static SceneObject? RecursiveFindChild(this SceneObject parent, string childName)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if ((child.Name == childName ? child : RecursiveFindChild(child, childName)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Destroys the children at once, not at the end of the frame.</summary>
    public static void DestroyChildren(this SceneObject parent)
    {
        foreach (var child in parent.Children.ToArray())
            child.DestroyNow();
    }

    /// <summary>The names from the root down, as in "/Map/Pier/Lamp".</summary>
    public static string GetPath(this SceneObject current) => "/" + current;
}
