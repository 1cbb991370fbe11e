namespace Morvelt;

/// <summary>A component of which the running game holds at most one: a framework, a model, a controller or a manager.</summary>
public abstract class GameComponent : Component;

/// <summary>Gives every <see cref="GameComponent"/> class its static <c>Instance</c>, cached for as long as the component lives.</summary>
public static class Instances
{
    extension<T>(T) where T : GameComponent
    {
        /// <summary>For a component that the current scene is known to have. It stays reachable while the scene is torn down.</summary>
        public static T Instance => Cache<T>.Get() ?? throw new InvalidOperationException($"The running scene has no {typeof(T).Name}.");

        /// <summary>Null when the current scene has none, or it is already destroyed.</summary>
        public static T? InstanceOrNull => Cache<T>.Get() is { IsDestroyed: false } live ? live : null;
    }

    static class Cache<T> where T : GameComponent
    {
        static T? _instance;

        static Cache() => App.ShutDown += () => _instance = null;

        public static T? Get() => _instance is { IsDestroyed: false } ? _instance : _instance = GameEntry.Find<T>();
    }
}
