namespace Morvelt;

/// <summary>The facade of the running game: its frameworks, and the current scene's models, controllers and events.</summary>
public static partial class GameEntry
{
    static readonly List<FrameworkBase> _frameworks = [];

    static GameEntry() => App.ShutDown += _Reset;

    public static FrameworkSetting FrameworkSetting => GameSettings.Current.framework;

    /// <summary>Null before the boot and in the middle of a switch, when events are dropped and lookups find nothing.</summary>
    public static SceneCtrl? CurSceneCtrl { get; private set; }

    /// <summary>The current scene, for code that only runs inside one.</summary>
    public static SceneCtrl CurScene => CurSceneCtrl ?? throw new InvalidOperationException("No scene is loaded.");

    public static T? GetFramework<T>() where T : FrameworkBase => _frameworks.FirstOfType<T>();

    public static T? GetModel<T>() where T : ModelBase => CurSceneCtrl?.GetModel<T>();

    public static T? GetController<T>() where T : ControllerBase => CurSceneCtrl?.GetController<T>();

    public static T? GetEntityMgr<T>() where T : EntityMgrBase => CurSceneCtrl?.GetEntityMgr<T>();

    public static void AddEventListener(int eventId, EventHandler<BaseEventArgs> handler) =>
        CurSceneCtrl?.AddEventListener(eventId, handler);

    public static void RemoveEventListener(int eventId, EventHandler<BaseEventArgs> handler) =>
        CurSceneCtrl?.RemoveEventListener(eventId, handler);

    /// <summary>Queues an event for the event framework's next pass.</summary>
    public static void FireEvent(object? sender, BaseEventArgs args) => CurSceneCtrl?.FireEvent(sender, args);

    public static void FireEventNow(object? sender, BaseEventArgs args) => CurSceneCtrl?.FireEventNow(sender, args);

    internal static T? Find<T>() where T : GameComponent => _frameworks.FirstOfType<T>() ?? CurSceneCtrl?.Find<T>();

    internal static string LocalGroup(string? group) => string.IsNullOrEmpty(group) ? CurScene.SceneData.frameworkData.name : group;

    // A plain loop: a component that the scene lacks may be asked for in every frame.
    internal static T? FirstOfType<T>(this IReadOnlyList<GameComponent> components) where T : GameComponent
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match)
                return match;
        }
        return null;
    }

    static void _Reset()
    {
        _frameworks.Clear();
        CurSceneCtrl = null;
        IsSceneLoading = false;
    }
}
