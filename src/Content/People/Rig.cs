/*
 * Turns a Figure into meshes once, then Build can make any number of scene objects from them.
 * Build creates the joints, hangs every prop on its holder and adds the animator.
 */
using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Rendering;

namespace Tollbrink.Content.People;

/// <summary>A figure's meshes, made once and shared by every scene object that is built from them.</summary>
sealed class Rig(Figure figure)
{
    /// <summary>
    /// Props do not depend on the figure, so all rigs share these.
    /// </summary>
    static readonly Dictionary<Prop, Mesh> PropMeshes =
        Enum.GetValues<Prop>().ToDictionary(prop => prop, prop => Props.Model(prop).ToMesh());

    readonly Dictionary<BodyPart, Mesh?> _meshes =
        Enum.GetValues<BodyPart>().ToDictionary(part => part, part => figure.ShapeOf(part)?.ToMesh());

    /// <summary>Builds the joints under <paramref name="root"/>, which gets the animator.</summary>
    public void Build(SceneObject root, Material material, AnimationGraph? graph = null)
    {
        var joints = new Dictionary<BodyPart, SceneObject>();
        foreach (var (part, mesh) in _meshes)
        {
            // The parent must already be in joints, which holds because BodyPart lists parents
            // first. The names must match the paths that Skeleton.PathOf gives to clips.
            var joint = joints[part] = (Skeleton.ParentOf(part) is { } parent ? joints[parent] : root).AddChild(part.ToString());
            joint.LocalPosition = Skeleton.RestOf(part, figure.Physique);
            if (mesh is not null)
                joint.Add(new MeshRenderer { Mesh = mesh, Material = material });
        }
        // Props start hidden; a clip's Shown track brings out those its poses hold.
        foreach (var (prop, mesh) in PropMeshes)
            joints[Skeleton.HolderOf(prop)].AddModel(prop.ToString(), mesh, material).SetActive(false);

        // Culling goes by the torso's renderer, so the body must have a mesh.
        root.Add(new Animator { Graph = graph, CulledWith = joints[BodyPart.Body].Require<MeshRenderer>() });
    }
}
