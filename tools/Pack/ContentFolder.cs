using System.Text;

namespace Tollbrink.Pack;

/// <summary>The folder that ships. Files that did not change are left untouched, so that the build does not copy them again.</summary>
public sealed class ContentFolder(string root, GameSettings settings)
{
    readonly HashSet<string> _written = [];

    public bool Contains(string address) => _written.Contains(PathOf(address));

    public void WriteTable(string address, object table) =>
        Write(address, Encoding.ASCII.GetBytes(CryptUtil.Encrypt(Json.Write(table), settings.encryptKey, settings.encryptIv)));

    public void Write(string address, ReadOnlySpan<byte> bytes)
    {
        var file = new FileInfo(PathOf(address));
        _written.Add(file.FullName);
        if (file.Exists && bytes.SequenceEqual(File.ReadAllBytes(file.FullName)))
            return;
        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, bytes);
    }

    /// <summary>Keeps what an earlier run made; false when it is not there.</summary>
    public bool Keep(string address)
    {
        _written.Add(PathOf(address));
        return File.Exists(PathOf(address));
    }

    /// <summary>Deletes what an earlier run made from sources that are gone.</summary>
    public void RemoveLeftovers()
    {
        foreach (var file in Directory.GetFiles(PathOf("Assets"), "*", SearchOption.AllDirectories).Except(_written))
            File.Delete(file);
    }

    string PathOf(string address) => Path.GetFullPath(Path.Combine(root, address));
}
