namespace Tollbrink.Engine.Diagnostics;

/// <summary>From an error up, an entry is a fault.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One message, with the place in the code that it came from.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace)
{
    public bool IsFault => Level >= LogLevel.Error;

    public override string ToString() => IsFault && StackTrace.Length > 0 ? $"{Level}: {Message}\n{StackTrace}" : $"{Level}: {Message}";
}

/// <summary>The engine's log. Hosts and the game listen to it; it writes nothing by itself.</summary>
public static class Log
{
    static bool _isWriting;

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new(LogLevel.Info, message, ""));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message, CallerTrace()));

    public static void Error(string message) => Write(new(LogLevel.Error, message, CallerTrace()));

    /// <summary>An error in one line, for a fault whose trace was written when it first came.</summary>
    public static void ErrorLine(string message) => Write(new(LogLevel.Error, message, ""));

    public static void Exception(Exception failure)
    {
        // A refusal reaches the player through the host, and whoever it passed through on its way out need not report it.
        if (failure != App.Refusal)
            Write(new(LogLevel.Exception, $"{failure.GetType().Name}: {failure.Message}", TraceOf(failure)));
    }

    /// <summary>Runs a callback whose failure must not end the frame.</summary>
    public static void Guard(Action? callback) => Guard(callback, static call => call?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }

    // Without the failure's own message, so that one fault has one trace whatever figures it quotes.
    static string TraceOf(Exception failure) =>
        failure.InnerException is { } cause ? $"{failure.StackTrace}\nCaused by {cause}" : failure.StackTrace ?? "";

    static string CallerTrace() => new System.Diagnostics.StackTrace(skipFrames: 2).ToString();

    static void Write(LogEntry entry)
    {
        // A listener that logs, as one that cannot write its file does, would otherwise call itself for ever.
        if (_isWriting)
        {
            Console.Error.WriteLine(entry);
            return;
        }

        _isWriting = true;
        Guard(entry, static written => Written?.Invoke(written));
        _isWriting = false;
    }
}
