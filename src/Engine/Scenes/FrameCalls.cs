namespace Tollbrink.Engine.Scenes;

/// <summary>Called for every <see cref="Time.FixedDelta"/> of scaled time.</summary>
public interface IFixedUpdatable
{
    void FixedUpdate();
}

/// <summary>Called once a frame.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>Called once a frame, after updates, routines, tweens and animation.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}

/// <summary>Called once a frame, after tweens.</summary>
interface IAnimated
{
    void Animate();
}

/// <summary>Hears when the game goes to the background, comes back, and quits.</summary>
public interface IAppListener
{
    void OnPause(bool paused) { }

    void OnQuit() { }
}

/// <summary>Hears of changes to the tree around its object, whether active or not.</summary>
public interface IHierarchyListener
{
    /// <summary>A child was added, removed, reordered, activated or deactivated.</summary>
    void OnChildrenChanged() { }

    void OnParentChanged() { }
}

/// <summary>The live components that asked for each kind of call, in the order in which they became live.</summary>
static class FrameCalls
{
    static readonly Queue<Component> Unstarted = [];

    public static CallList<IFixedUpdatable> Fixed { get; } = new(bit: 1);

    public static CallList<IUpdatable> Update { get; } = new(bit: 2);

    public static CallList<ILateUpdatable> Late { get; } = new(bit: 4);

    public static CallList<IAppListener> App { get; } = new(bit: 8);

    public static CallList<IAnimated> Animation { get; } = new(bit: 16);

    public static void Enlist(Component component, bool started)
    {
        if (!started)
            Unstarted.Enqueue(component);
        Fixed.Offer(component);
        Update.Offer(component);
        Animation.Offer(component);
        Late.Offer(component);
        App.Offer(component);
    }

    public static void RunStartSteps()
    {
        while (Unstarted.TryDequeue(out var component))
            component.Start();
    }

    public static void Clear()
    {
        Unstarted.Clear();
        Fixed.Clear();
        Update.Clear();
        Animation.Clear();
        Late.Clear();
        App.Clear();
    }
}
