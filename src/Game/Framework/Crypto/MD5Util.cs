using System.Security.Cryptography;
using System.Text;

namespace Morvelt;

/// <summary>MD5 digests as lower-case hexadecimal text. They name things; nothing relies on them for safety.</summary>
public static class MD5Util
{
    public static string MD5(string source) => _Hex(Encoding.UTF8.GetBytes(source));

    public static string HashToMD5Hex(string sourceStr) => MD5(sourceStr);

    public static string MD5file(string file)
    {
        try
        {
            return _Hex(File.ReadAllBytes(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException("md5file() fail, error:" + e.Message, e);
        }
    }

    /// <summary>One digest over a tree's relative names and contents, wherever the tree lies.</summary>
    public static string MD5Folder(string folderPath)
    {
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
        foreach (var file in Directory.GetFiles(folderPath, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            digest.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(folderPath, file).ToLowerInvariant()));
            digest.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexStringLower(digest.GetHashAndReset());
    }

    static string _Hex(byte[] data) => Convert.ToHexStringLower(CryptographicOperations.HashData(HashAlgorithmName.MD5, data));
}
