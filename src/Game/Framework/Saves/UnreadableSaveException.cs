namespace Morvelt;

/// <summary>A save that is there but that its permissions or its disk keep from being read. Starting afresh over it would lose it.</summary>
public sealed class UnreadableSaveException(string path, Exception cause) : Exception(MessageOf(path, cause), cause)
{
    public string Path { get; } = path;

    /// <summary>Whether the save's permissions forbid reading it, as against a disk that failed.</summary>
    public bool IsForbidden => InnerException is UnauthorizedAccessException;

    static string MessageOf(string path, Exception cause) => cause is UnauthorizedAccessException
        ? $"The save '{path}' may not be read."
        : $"The save '{path}' cannot be read: {cause.Message.TrimEnd('.')}. Nothing was changed.";
}
