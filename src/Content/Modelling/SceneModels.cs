/*
 * Hangs a mesh on a new child object, so that it can be moved apart from its parent.
 */
using Tollbrink.Engine.Rendering;

namespace Tollbrink.Content.Modelling;

/// <summary>Puts meshes that move into a scene.</summary>
public static class SceneModels
{
    /// <summary>
    /// Returns the child, not the parent; without a material it gets Material.Default.
    /// </summary>
    public static SceneObject AddModel(this SceneObject parent, string name, Mesh mesh, Material? material = null)
    {
        var child = parent.AddChild(name);
        child.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Default });
        return child;
    }
}
