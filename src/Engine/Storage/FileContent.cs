namespace Tollbrink.Engine.Storage;

/// <summary>Reads a whole file that the game keeps, without waiting on a pipe or filling the memory with a huge or endless file.</summary>
public static class FileContent
{
    /// <summary>The content, or null where there is no file.</summary>
    /// <exception cref="InvalidDataException">The path leads to no regular file, or to one over <paramref name="mostBytes"/>.</exception>
    /// <exception cref="IOException">A storage failure, for which see <see cref="AtomicFile.IsStorageFailure"/>.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public static byte[]? Read(string path, int mostBytes)
    {
        if (!IsFile(path))
            return null;

        using var handle = OperatingSystem.IsWindows() ? File.OpenHandle(path) : UnixFiles.OpenForReading(path);
        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);

        // What was swapped in since the look at its kind is caught here: a pipe cannot seek.
        if (!stream.CanSeek)
            throw new InvalidDataException($"{path} is not a file.");
        if (stream.Length > mostBytes)
            throw TooLarge(path, mostBytes);

        // One byte more than it says it holds tells a file that grows meanwhile, or one whose length is no true count.
        var content = new byte[stream.Length + 1];
        var length = stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        return length < content.Length ? content[..length] : throw TooLarge(path, mostBytes);
    }

    /// <summary>True for a regular file, through links; false where there is nothing.</summary>
    /// <exception cref="InvalidDataException">There is something else: a folder, a pipe, a socket or a device.</exception>
    /// <inheritdoc cref="Read" path="/exception"/>
    public static bool IsFile(string path) => KindOf(path) switch
    {
        null => false,
        FileKind.Regular => true,
        var other => throw new InvalidDataException($"{path} is {(other == FileKind.Folder ? "a folder" : "a pipe, socket or device")}, not a file."),
    };

    /// <summary>What the path leads to, through links; null where there is nothing.</summary>
    internal static FileKind? KindOf(string path) => OperatingSystem.IsWindows()
        ? Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.Regular : null
        : UnixFiles.KindOf(path);

    static InvalidDataException TooLarge(string path, int mostBytes) =>
        new($"{path} holds more than the {mostBytes / 1024} KB that such a file can have.");
}
