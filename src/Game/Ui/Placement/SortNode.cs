namespace Morvelt;

/// <summary>Keeps its children in order of priority, the highest on top.</summary>
public sealed class SortNode : Component
{
    readonly List<(SceneObject node, int priority)> _children = [];

    public void AddNode(SceneObject node, int priority)
    {
        node.SetParent(Owner);
        _children.RemoveAll(child => child.node.IsDestroyed);
        _children.Insert(_children.FindLastIndex(child => child.priority <= priority) + 1, (node, priority));
        for (var i = 0; i < _children.Count; i++)
            _children[i].node.SiblingIndex = i;
    }
}
