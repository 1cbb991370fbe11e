/*
 * Registers what the game loads for its customers by path: the animation graph, the shadow, and a
 * prefab and two portraits for each kind. Rigs are costly enough to be held in one Lazy per kind,
 * made on first use or ahead of time by running Chores. Kinds are numbered from 1 in the paths but
 * from 0 in the lists.
 */
using Tollbrink.Content.Pictures;
using Tollbrink.Engine.Rendering;
using Tollbrink.Game.Model.Customers;

namespace Tollbrink.Content.People;

/// <summary>The addresses of the customers' models, moves, shadow and portraits.</summary>
public static class CustomerAssets
{
    static readonly Viewpoint Portrait = new(160, 10);
    static readonly Pose Greeting = Pose.Standing with { LeftArm = new(12, 128), RightArm = new(0, 18), Sway = -3, Legs = new(0, 5) };
    static readonly Lazy<Rig[]>[] Rigs =
        [.. Customers.Kinds.Select(kind => new Lazy<Rig[]>(() => [.. kind.Figures.Select(figure => new Rig(figure))]))];

    /// <summary>
    /// Reading Value does the work. A template that needs the same rigs meanwhile waits for that
    /// one build and does not start another.
    /// </summary>
    internal static Action[] Chores => [.. Rigs.Select(rigs => (Action)(() => _ = rigs.Value))];

    public static void Register()
    {
        AssetCatalog.Register("Assets/Game/Animations/Customer/Customer.controller", CustomerMoves.Graph);
        AssetCatalog.RegisterTemplate(CustomerDefine.ShadowAssetPath, root => root.Add(new BlobShadow { Size = new(2.3f) }));
        foreach (var (index, kind) in Customers.Kinds.Index())
        {
            var id = index + 1;
            var rigs = Rigs[index];
            // Declared inside the loop, so each kind keeps its own count. With three rigs,
            // successive customers get 0, 1, 2 and then 0 again.
            var made = 0;
            AssetCatalog.RegisterTemplate(
                $"Assets/Game/Prefabs/Customer/Customer_{id}.prefab",
                root => rigs.Value[made++ % rigs.Value.Length].Build(root, Material.Default));
            ModelIcons.Register($"{ModelIcons.Folder}/Customer_{id}.png", () => new Picture(kind.Typical.Posed(Greeting), Portrait));
            ModelIcons.Register($"{ModelIcons.Folder}/CustomerHead_{id}.png", () => new Picture(kind.Typical.Head, Portrait));
        }
    }
}
