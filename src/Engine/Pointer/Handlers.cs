namespace Tollbrink.Engine.Pointer;

/// <summary>Finds the object that an event bubbles up to, and delivers it.</summary>
static class Handlers
{
    /// <summary>The nearest object at or above a target that handles a kind of event, outside any deadened group.</summary>
    public static SceneObject? Find<T>(SceneObject? target) where T : class
    {
        SceneObject? nearest = null;
        for (; target != null; target = target.Parent)
        {
            if (target.RectIfAny?.Group is { Interactable: false })
                nearest = null;
            else if (nearest == null && FirstOn<T>(target) != null)
                nearest = target;
        }
        return nearest;
    }

    public static T? FirstOn<T>(SceneObject? target) where T : class
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsLive: true } and T handler)
                return handler;
        }
        return null;
    }

    public static void Send<T>(SceneObject? target, PointerEvent e, Action<T, PointerEvent> call) where T : class
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsLive: true } and T handler)
                Log.Guard((handler, e, call), static send => send.call(send.handler, send.e));
        }
    }
}
