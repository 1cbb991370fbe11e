using System.Text;
using Tollbrink.Engine.Storage;

namespace Morvelt;

/// <summary>One group's file and its copies: a byte-order mark, then the encrypted JSON object of its tables.</summary>
public sealed class SaveFile
{
    public const string Extension = ".mvsd";

    /// <summary>A save's greatest size. The top rank's are about 13 KB; one far past this is damage, never something to read.</summary>
    public const int MostBytes = 8 * 1024 * 1024;

    /// <exception cref="ArgumentException">The group is not a plain file name.</exception>
    public SaveFile(string group)
    {
        if (!IsValidGroup(group))
            throw new ArgumentException($"'{group}' cannot name a save group.", nameof(group));
        Group = group;
        FullPath = Path.Combine(FrameworkDefine.MODEL_FILE_PATH, group + Extension);
    }

    public string Group { get; }
    public string FullPath { get; }
    /// <summary>Beside the file that the save's path leads to, where that is a link.</summary>
    public string BackupPath => AtomicFile.BackupOf(AtomicFile.Resolve(FullPath));

    public static bool IsValidGroup(string group) => group.Length > 0 && group.All(c => char.IsLetterOrDigit(c) || c is '_' or '-' or ' ');

    /// <summary>Whether a path names a group's file or its backup, as against its draft or a damaged copy.</summary>
    public static bool IsFileOrBackup(string path) =>
        path.EndsWith(Extension, StringComparison.Ordinal) || path.EndsWith(AtomicFile.BackupOf(Extension), StringComparison.Ordinal);

    /// <summary>In the order of their names, so that a save comes before its backup.</summary>
    public static IOrderedEnumerable<string> InNameOrder(IEnumerable<string> paths) => paths.Order(StringComparer.Ordinal);

    /// <summary>The decrypted JSON of a file or of one of its copies.</summary>
    public static string ReadJson(string path) => CryptUtil.Decrypt(ReadText(path) ?? throw new FileNotFoundException(null, path));

    /// <summary>The text of a file or of one of its copies, with no byte-order mark; null where there is none.</summary>
    /// <exception cref="InvalidDataException">It is no regular file, or it is over <see cref="MostBytes"/>.</exception>
    public static string? ReadText(string path) => ReadBytes(path) is { } bytes ? TextOf(bytes) : null;

    /// <summary>The bytes of a file or of one of its copies; null where there is none.</summary>
    /// <inheritdoc cref="ReadText" path="/exception"/>
    public static byte[]? ReadBytes(string path) => FileContent.Read(path, MostBytes);

    public static string TextOf(byte[] bytes)
    {
        var text = bytes.AsSpan();
        return Encoding.UTF8.GetString(text.StartsWith(Encoding.UTF8.Preamble) ? text[Encoding.UTF8.Preamble.Length..] : text);
    }

    public static byte[] Encode(string json) => [.. Encoding.UTF8.Preamble, .. Encoding.ASCII.GetBytes(CryptUtil.Encrypt(json))];

    /// <summary>Deletes every group's file, open or not, with its copies.</summary>
    public static void DeleteAll() => _DeleteMatching("*" + Extension + "*");

    /// <summary>Replaces the file at once, alone: the game's own saves write every group together (<see cref="SavePass"/>).</summary>
    public void WriteJson(string json)
    {
        Directory.CreateDirectory(FrameworkDefine.MODEL_FILE_PATH);
        AtomicFile.Write(FullPath, Encode(json));
    }

    public FileDraft WriteDraft(byte[] content)
    {
        Directory.CreateDirectory(FrameworkDefine.MODEL_FILE_PATH);
        return FileDraft.Write(FullPath, content);
    }

    /// <summary>Completes the last pass of saves where a crash broke it off between the renames of its files.</summary>
    /// <returns>The files that were replaced.</returns>
    public static List<string> FinishBrokenPass()
    {
        var folder = FrameworkDefine.MODEL_FILE_PATH;
        if (!Directory.Exists(folder))
            return [];

        // A group whose file is missing still has its drafts in this folder, as no link leads elsewhere.
        var groups = Directory.EnumerateFileSystemEntries(folder, "*" + Extension + "*")
            .Select(path => Path.GetFileName(path).Split('.')[0]).Where(IsValidGroup).Distinct();
        return FileDraft.Finish(groups.Select(group => new SaveFile(group).FullPath));
    }

    public void Delete() => _DeleteMatching(Group + Extension + "*");

    // Copies go first, being the longer names: a backup that outlived its file would bring the save back.
    static void _DeleteMatching(string pattern)
    {
        if (!Directory.Exists(FrameworkDefine.MODEL_FILE_PATH))
            return;
        foreach (var path in Directory.GetFiles(FrameworkDefine.MODEL_FILE_PATH, pattern).OrderByDescending(path => path.Length))
            File.Delete(path);
    }
}
