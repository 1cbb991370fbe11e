namespace Tollbrink.Pack;

/// <summary>A mistake in a content source, with the place to mend it.</summary>
public sealed class SourceException(string file, long line, string message) : Exception(message)
{
    public string File => file;
    public long Line => line;
}
