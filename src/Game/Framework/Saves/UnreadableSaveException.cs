namespace Morvelt;

/// <summary>A save that is there but that its permissions or its disk keep from being read. Starting afresh over it would lose it.</summary>
public sealed class UnreadableSaveException(string path, Exception cause) : Exception(MessageOf(path, cause), cause)
{
    public string Path { get; } = path;

    // In English, like the other refusals at start.
    static string MessageOf(string path, Exception cause) => cause is UnauthorizedAccessException
        ? $"Tollbrink may not read its save '{path}'. Make it readable for you, or choose another folder with --data-dir."
        : $"Tollbrink cannot read its save '{path}': {cause.Message.TrimEnd('.')}. Nothing was changed. "
            + "Try again once the disk is sound, or choose another folder with --data-dir.";
}
