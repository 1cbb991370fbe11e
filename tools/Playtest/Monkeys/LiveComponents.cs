/*
 * Goes depth first from the roots of the scenes, giving each live component to the callback before
 * those of the children.
 */
namespace Tollbrink.Playtest.Monkeys;

/// <summary>Walks everything that is switched on, in every scene.</summary>
static class LiveComponents
{
    public static void Visit(Action<Component> visit)
    {
        foreach (var root in Stage.Scenes.SelectMany(scene => scene.Roots))
            Visit(root, visit);
    }

    static void Visit(SceneObject obj, Action<Component> visit)
    {
        // A switched-off object takes its whole subtree out of the walk, whatever the children's
        // own state.
        if (!obj.ActiveSelf)
            return;

        for (var i = 0; i < obj.Components.Count; i++)
        {
            if (obj.Components[i].IsLive)
                visit(obj.Components[i]);
        }
        for (var i = 0; i < obj.Children.Count; i++)
            Visit(obj.Children[i], visit);
    }
}
