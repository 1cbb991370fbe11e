namespace Tollbrink.Engine.Native;

/// <summary>A class of the device's library, whose methods the game calls by name.</summary>
public interface INativeClass
{
    object? Call(string method, ReadOnlySpan<object?> arguments);
}

/// <summary>A component that takes the device's text replies to its object.</summary>
public interface INativeReceiver
{
    void Receive(string method, string text);
}

/// <summary>The only place where the game and the device meet: named calls one way, text replies the other.</summary>
public static class NativeBridge
{
    static readonly Dictionary<string, INativeClass> Classes = [];
    static readonly Queue<(string Receiver, string Method, string Text)> Replies = [];

    public static void Register(string className, INativeClass implementation) => Classes[className] = implementation;

    public static INativeClass Instance(string className) =>
        Classes.GetValueOrDefault(className) ?? throw new InvalidOperationException($"The device has no class {className}.");

    public static object? Call(string className, string method, params ReadOnlySpan<object?> arguments) =>
        Instance(className).Call(method, arguments);

    public static T Call<T>(string className, string method, params ReadOnlySpan<object?> arguments) =>
        Call(className, method, arguments) is T result
            ? result
            : throw new InvalidOperationException($"{className}.{method} did not return a {typeof(T).Name}.");

    /// <summary>Queues a reply to the scene object of that name, for the start of the next frame.</summary>
    public static void Reply(string receiver, string method, string text) => Replies.Enqueue((receiver, method, text));

    internal static void DeliverReplies()
    {
        for (var due = Replies.Count; due > 0; due--)
            Log.Guard(Replies.Dequeue(), Deliver);
    }

    internal static void Clear()
    {
        Classes.Clear();
        Replies.Clear();
    }

    static void Deliver((string Receiver, string Method, string Text) reply)
    {
        if (Stage.Find(reply.Receiver)?.Get<INativeReceiver>() is { } receiver)
            receiver.Receive(reply.Method, reply.Text);
        else
            Log.Warning($"No object '{reply.Receiver}' takes the reply {reply.Method}.");
    }
}
