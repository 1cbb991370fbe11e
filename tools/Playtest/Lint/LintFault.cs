using System.Text.RegularExpressions;

namespace Tollbrink.Playtest.Lint;

/// <summary>One broken rule, and where to mend it.</summary>
public sealed record LintFault(string Source, string? Row, string Reason)
{
    public override string ToString() => $"{Locate()}: {(Row is null ? "" : $"row {Row}: ")}{Reason}";

    // Packed tables do not remember their files, and a table may be a folder of them, so the row is looked up in the sources.
    string Locate()
    {
        if (FindRepository() is not { } root)
            return Source;
        var path = Path.Combine(root, Source);
        string[] files = Directory.Exists(path) ? Directory.GetFiles(path, "*.yaml") : File.Exists(path + ".yaml") ? [path + ".yaml"] : [];
        var key = Regex.Escape(Row ?? "");
        var start = new Regex($@"(\b(id|productId)|^- rank): {key}\b|^{key}:");
        foreach (var file in Row is null ? [] : files)
        {
            if (Array.FindIndex(File.ReadAllLines(file), start.IsMatch) is >= 0 and var index)
                return $"{Shorten(file)}({index + 1})";
        }
        return files is [var only] ? Shorten(only) : Source;

        string Shorten(string file) => Path.GetRelativePath(root, file).Replace('\\', '/');
    }

    static string? FindRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Tollbrink.slnx")))
            folder = folder.Parent;
        return folder?.FullName;
    }
}
