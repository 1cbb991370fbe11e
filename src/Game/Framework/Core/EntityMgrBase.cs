namespace Morvelt;

/// <summary>Manages one kind of entity for the life of a scene. Managers load after the controllers have.</summary>
public abstract class EntityMgrBase : GameComponent
{
    public virtual Task Load() => Task.CompletedTask;

    public virtual void OnLoaded(int preSceneId, int curSceneId)
    {
    }
}
