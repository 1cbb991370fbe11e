using Tollbrink.Engine.Rendering;

namespace Morvelt;

/// <summary>The root of one scene. It owns the scene's models, controllers and event pool, and they go when the scene does.</summary>
public abstract class SceneCtrl : Component
{
    readonly List<ModelBase> _models = [];
    readonly List<ControllerBase> _controllers = [];
    readonly List<EntityMgrBase> _entityMgrs = [];
    EventPool<BaseEventArgs>? _eventPool;
    SceneData? _sceneData;

    public SceneData SceneData
    {
        get => _sceneData ?? throw new InvalidOperationException("The scene has not begun to load.");
        internal set => _sceneData = value;
    }

    /// <summary>Null in a scene that shows no world.</summary>
    public Camera? WorldCamera { get; private set; }

    public T? GetModel<T>() where T : ModelBase => _models.FirstOfType<T>();

    public T? GetController<T>() where T : ControllerBase => _controllers.FirstOfType<T>();

    public T? GetEntityMgr<T>() where T : EntityMgrBase => _entityMgrs.FirstOfType<T>();

    public void AddEventListener(int eventId, EventHandler<BaseEventArgs> handler) => _eventPool?.Subscribe(eventId, handler);

    public void RemoveEventListener(int eventId, EventHandler<BaseEventArgs> handler) => _eventPool?.Unsubscribe(eventId, handler);

    public void FireEvent(object? sender, BaseEventArgs args) => _eventPool?.Fire(sender, args);

    public void FireEventNow(object? sender, BaseEventArgs args) => _eventPool?.FireNow(sender, args);

    /// <summary>Adds a model and calls its <see cref="ModelBase.Init"/>.</summary>
    public T AddModel<T>() where T : ModelBase, new()
    {
        var model = _Add<T, ModelBase>(_models);
        model.Init();
        return model;
    }

    public T AddController<T>() where T : ControllerBase, new() => _Add<T, ControllerBase>(_controllers);

    public T AddEntityMgr<T>() where T : EntityMgrBase, new() => _Add<T, EntityMgrBase>(_entityMgrs);

    /// <summary>Plays the scene's own music, at the start and again after a window has played another.</summary>
    public void PlayBGM() => AudioFramework.Instance.PlayBgm(SceneData.frameworkData.bgm);

    internal T? Find<T>() where T : GameComponent =>
        _models.FirstOfType<T>() ?? _controllers.FirstOfType<T>() ?? _entityMgrs.FirstOfType<T>();

    internal async Task Load(int preSceneId, int curSceneId)
    {
        WorldCamera = Stage.FindTagged(SceneDefine.WORLD_CAMERA_TAG)?.Get<Camera>();
        _eventPool = EventFramework.Instance.CreateEventPool(EventPoolMode.AllowDuplicateHandler);

        _AddModels();
        foreach (var model in _models)
            model.Prepare();

        _AddControllers();
        await Task.WhenAll(_controllers.ConvertAll(controller => controller.Load()));
        _AddEntityMgrs();
        await Task.WhenAll(_entityMgrs.ConvertAll(manager => manager.Load()));

        foreach (var controller in _controllers)
            controller.OnLoaded(preSceneId, curSceneId);
        foreach (var manager in _entityMgrs)
            manager.OnLoaded(preSceneId, curSceneId);

        _RunLoadedStep().Forget();
    }

    internal void Run()
    {
        PlayBGM();
        foreach (var controller in _controllers)
            controller.Run();
    }

    protected virtual void _AddModels()
    {
    }

    protected virtual void _AddControllers()
    {
    }

    protected virtual void _AddEntityMgrs()
    {
    }

    /// <summary>The scene's own last step. The switch does not wait for it.</summary>
    protected virtual Task _OnLoaded() => Task.CompletedTask;

    // A step that throws before its first wait fails on its own, like one that throws later, and not the load.
    async Task _RunLoadedStep() => await _OnLoaded();

    static T _Add<T, TKind>(List<TKind> list) where T : Component, TKind, new()
    {
        var added = new SceneObject(typeof(T).Name).Add<T>();
        list.Add(added);
        return added;
    }
}
