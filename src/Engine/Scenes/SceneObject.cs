namespace Tollbrink.Engine.Scenes;

/// <summary>A named node of a scene's tree, which carries components.</summary>
public sealed partial class SceneObject
{
    /// <summary>Counts the changes that may give objects another layer.</summary>
    static long _layerChanges;

    readonly List<SceneObject> _children = [];
    Scene? _rootOf;
    int? _layer;
    int _layerFound;
    long _layerFoundAt = -1;
    bool _isDying;

    // The activity has changed, and the components have yet to hear of it.
    bool _isSyncDue;

    /// <summary>Creates an object under <paramref name="parent"/>, or at the root of the current scene.</summary>
    public SceneObject(string name, SceneObject? parent = null, bool active = true)
    {
        Name = name;
        ActiveSelf = active;
        Attach(parent, Stage.Current);
        IsActive = ShouldBeActive;
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>One of <see cref="Layers"/>; the parent's until it is set.</summary>
    /// <remarks>
    /// Every camera asks it of every drawable in every frame, and the way up to the root is long and cold: it is walked again only
    /// after a layer is set or an object leaves its parent, either of which may change the layer of a whole subtree.
    /// </remarks>
    public int Layer
    {
        get
        {
            if (_layerFoundAt != _layerChanges)
                (_layerFound, _layerFoundAt) = (_layer ?? Parent?.Layer ?? Layers.Default, _layerChanges);
            return _layerFound;
        }
        set
        {
            _layer = value;
            _layerChanges++;
        }
    }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public Scene Scene => Parent?.Scene ?? _rootOf ?? throw new InvalidOperationException($"'{Name}' is destroyed.");

    public bool ActiveSelf { get; private set; }

    /// <summary>Whether this object and all of its ancestors are active.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this object is the holder or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject holder)
    {
        for (var part = this; part != null; part = part.Parent)
        {
            if (part == holder)
                return true;
        }
        return false;
    }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.NotifyChildrenChanged();
        }
    }

    List<SceneObject> Siblings => Parent?._children ?? Scene.RootList;

    bool ShouldBeActive => ActiveSelf && !_isDying && (Parent?.IsActive ?? Scene.IsLoaded);

    public SceneObject AddChild(string name, bool active = true) => new(name, this, active);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || _isDying)
            return;

        ActiveSelf = active;
        Parent?.NotifyChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Moves the object under another one, or to the root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent != Parent && !_isDying)
            Move(parent, Scene, keepWorldPlacement);
    }

    /// <summary>Makes this a root object that no scene switch unloads.</summary>
    public void KeepAcrossScenes() => Move(null, Stage.Persistent, keepWorldPlacement: false);

    /// <summary>The descendant at a path of child names such as "Hull/Mast", active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    public void DestroyNow()
    {
        if (_isDying)
            return;

        _isDying = true;
        RefreshActivity();
        Dismantle();
        Detach();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Flags the whole subtree before any component hears of it, so that each sees its relatives' final state.</summary>
    internal void RefreshActivity()
    {
        PropagateActivity();
        SyncComponentsInTree();
    }

    internal void PropagateActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        _isSyncDue = true;
        foreach (var child in _children)
            child.PropagateActivity();
    }

    internal void SyncComponentsInTree()
    {
        if (!_isSyncDue)
            return;

        _isSyncDue = false;
        for (var i = 0; i < _components.Count; i++)
            _components[i].Sync();

        // A life-cycle step may add, move, hide or destroy children.
        using var children = new Snapshot<SceneObject>(_children);
        foreach (var child in children.Items)
            child.SyncComponentsInTree();
    }

    void Move(SceneObject? parent, Scene scene, bool keepWorldPlacement)
    {
        var world = WorldMatrix;
        Detach();
        Attach(parent, scene);
        MarkMoved();
        if (keepWorldPlacement)
            SetWorldMatrix(world);
        NotifyParentChanged();
        RefreshActivity();
    }

    void Dismantle()
    {
        _isDying = true;
        for (var i = 0; i < _components.Count; i++)
            _components[i].Dismantle();

        using var children = new Snapshot<SceneObject>(_children);
        foreach (var child in children.Items)
        {
            if (child.Parent == this)
                child.Dismantle();
        }

        IsDestroyed = true;
    }

    void Attach(SceneObject? parent, Scene scene)
    {
        Parent = parent;
        _rootOf = parent is null ? scene : null;
        Siblings.Add(this);
        parent?.NotifyChildrenChanged();
    }

    void Detach()
    {
        _layerChanges++;
        Siblings.Remove(this);
        Parent?.NotifyChildrenChanged();
        Parent = null;
        _rootOf = null;
    }

    void NotifyChildrenChanged()
    {
        for (var i = 0; i < _components.Count; i++)
            (_components[i] as IHierarchyListener)?.OnChildrenChanged();
    }

    void NotifyParentChanged()
    {
        for (var i = 0; i < _components.Count; i++)
            (_components[i] as IHierarchyListener)?.OnParentChanged();
    }
}
