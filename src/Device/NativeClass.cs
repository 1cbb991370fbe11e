using Tollbrink.Engine.Native;

namespace Tollbrink.Device;

/// <summary>A stand-in that answers the bridge's calls by name.</summary>
public abstract class NativeClass : INativeClass
{
    static readonly object Yes = true, No = false;

    public abstract object? Call(string method, ReadOnlySpan<object?> arguments);

    /// <summary>A flag that is boxed once, for answers that the game polls in every frame.</summary>
    protected static object Flag(bool value) => value ? Yes : No;

    protected MissingMethodException Unknown(string method) => new($"{GetType().Name} has no method {method} with these arguments.");
}
