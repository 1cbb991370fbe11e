using System.Globalization;
using System.Runtime.InteropServices;

namespace Tollbrink.Desktop.Windowing;

/// <summary>The files that the process has mapped into memory, where the system is Linux: libraries, assemblies and fonts.</summary>
public static partial class MappedFiles
{
    const int DontNeed = 4;
    const string Maps = "/proc/self/smaps";

    /// <summary>
    /// Loading runs much library code and reads much metadata that play seldom touches again: software OpenGL's shader compiler
    /// alone leaves 48 MB of code in memory, though it works only while shaders are first made. A page that nobody has written
    /// is a copy of its file, so letting it go loses nothing: what is still used comes back from the system's file cache.
    /// </summary>
    /// <returns>The bytes that were in memory and were let go.</returns>
    public static long LetGo()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(Maps))
            return 0;

        long bytes = 0;
        foreach (var (start, end, resident) in Unwritten(File.ReadLines(Maps)))
        {
            if (madvise(start, (nuint)(end - start), DontNeed) == 0)
                bytes += resident;
        }

        return bytes;
    }

    /// <summary>
    /// The mappings of files that may not be written and hold none of the process's own pages, so that all they hold are copies
    /// of the file. An assembly's private mapping is left alone: the runtime may be making it writable to fix its addresses.
    /// </summary>
    internal static List<(nint Start, nint End, long Resident)> Unwritten(IEnumerable<string> smaps)
    {
        List<(nint, nint, long)> found = [];
        (nint Start, nint End, bool IsCopy)? mapping = null;
        long resident = 0, own = 0;
        foreach (var line in smaps.Append(""))
        {
            // Only a mapping's first line starts with a digit: its address. Most lines are not split, as this runs during play.
            var isHeader = line.Length > 0 && char.IsAsciiHexDigitLower(line[0]);
            if (isHeader || line.Length == 0)
            {
                if (mapping is { IsCopy: true } last && own == 0 && resident > 0)
                    found.Add((last.Start, last.End, resident));
                mapping = isHeader ? Parse(line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries)) : null;
                (resident, own) = (0, 0);
            }
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                resident = Kilobytes(line.AsSpan("Rss:".Length));
            }
            else if (line.StartsWith("Anonymous:", StringComparison.Ordinal))
            {
                own = Kilobytes(line.AsSpan("Anonymous:".Length));
            }
        }

        return found;
    }

    static (nint, nint, bool) Parse(string[] header)
    {
        var range = header[0].Split('-');
        var (permissions, path) = (header[1], header.Length > 5 ? header[5].Trim() : "");
        var isShared = permissions[3] == 's';
        var isFile = path.StartsWith('/') && !path.StartsWith("/memfd:", StringComparison.Ordinal) && !path.EndsWith("(deleted)", StringComparison.Ordinal);
        var isAssembly = path.EndsWith(".dll", StringComparison.OrdinalIgnoreCase);
        return (
            (nint)long.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture),
            (nint)long.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture),
            isFile && permissions[0] == 'r' && permissions[1] == '-' && (isShared || !isAssembly));
    }

    /// <summary>A count such as "  1024 kB".</summary>
    static long Kilobytes(ReadOnlySpan<char> count) =>
        1024 * long.Parse(count.Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int madvise(nint address, nuint length, int advice);
}
