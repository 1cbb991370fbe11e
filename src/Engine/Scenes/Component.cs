namespace Tollbrink.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. It asks for frame calls through the interfaces of <c>FrameCalls.cs</c>.</summary>
public abstract class Component
{
    SceneObject? _owner;
    bool _enabled = true;
    bool _created;
    bool _started;

    public SceneObject Owner => _owner ?? throw Unattached();

    public string Name => Owner.Name;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Sync();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the component has been added to an object; object initialisers run before that.</summary>
    protected bool IsAttached => _owner is not null;

    /// <summary>True for one that may own things before its object first wakes, and so always needs <see cref="OnDestroy"/>.</summary>
    protected virtual bool CleansUpUnwoken => false;

    internal bool GetsFrameCalls => IsLive && _started;

    /// <summary>One bit for each call list that holds this component.</summary>
    internal int ListedIn { get; set; }

    /// <summary>Counts the times that the component stopped being live, which ends its routines.</summary>
    internal int Life { get; private set; }

    /// <summary>Runs the routine to its first wait. It ends early when this component is disabled, deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Runs once, as soon as the component is on an active object.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first frame call.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component whose creation step ran.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs as the component is added, even to an inactive object.</summary>
    internal virtual void OnAttach() { }

    internal void AttachTo(SceneObject owner) =>
        _owner = _owner is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on '{_owner}'.");

    /// <summary>Brings the life cycle in line with the flags of the component and its object.</summary>
    internal void Sync()
    {
        if (_owner is null)
            return;

        if (!_created && !IsDestroyed && _owner.IsActive)
        {
            _created = true;
            Log.Guard(this, static self => self.OnCreate());
        }

        if (IsLive == (_enabled && !IsDestroyed && _owner.IsActive))
            return;

        IsLive = !IsLive;
        if (IsLive)
        {
            FrameCalls.Enlist(this, _started);
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Life++;
            Log.Guard(this, static self => self.OnDisable());
        }
    }

    internal void Start()
    {
        if (_started || !IsLive)
            return;

        _started = true;
        Log.Guard(this, static self => self.OnStart());
    }

    internal void Dismantle()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Sync();
        if (_created || CleansUpUnwoken)
            Log.Guard(this, static self => self.OnDestroy());
    }

    // Apart from Owner, which is then short enough to be inlined.
    InvalidOperationException Unattached() => new($"This {GetType().Name} is on no object yet.");
}
