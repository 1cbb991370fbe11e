using System.Security.Cryptography;
using System.Text;

namespace Morvelt;

/// <summary>The text cipher of saves and tables: Base64 of zero-padded AES-CBC. It obscures; it keeps no secret.</summary>
public static class CryptUtil
{
    const int BlockSize = 16;

    public static string Encrypt(string rawString, string key, string iv)
    {
        using var aes = _Create(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(rawString), _Vector(iv), PaddingMode.Zeros));
    }

    public static string Decrypt(string encString, string key, string iv)
    {
        using var aes = _Create(key);
        var plain = aes.DecryptCbc(Convert.FromBase64String(encString), _Vector(iv), PaddingMode.None);
        return Encoding.UTF8.GetString(plain).TrimEnd('\0');
    }

    /// <summary>Encrypts with the framework's key, as every save and table file is.</summary>
    public static string Encrypt(string rawString) => Encrypt(rawString, FrameworkDefine.ENCRYPT_KEY, FrameworkDefine.ENCRYPT_IV);

    public static string Decrypt(string encString) => Decrypt(encString, FrameworkDefine.ENCRYPT_KEY, FrameworkDefine.ENCRYPT_IV);

    static Aes _Create(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }

    // The framework's vector text decodes to 18 bytes; what exceeds a block is ignored.
    static byte[] _Vector(string iv) => Convert.FromBase64String(iv) is { Length: >= BlockSize and < BlockSize + 4 } bytes
        ? bytes[..BlockSize]
        : throw new CryptographicException("The initialisation vector must decode to 16 to 19 bytes.");
}
