using Tollbrink.Engine.Native;

namespace Tollbrink.Device;

/// <summary>A stand-in that answers the bridge's calls by name.</summary>
public abstract class NativeClass : INativeClass
{
    public abstract object? Call(string method, ReadOnlySpan<object?> arguments);

    protected MissingMethodException Unknown(string method) => new($"{GetType().Name} has no method {method} with these arguments.");
}
