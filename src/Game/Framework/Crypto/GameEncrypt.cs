namespace Morvelt;

/// <summary>The same cipher under the settings' second key, for text that must not be readable as a save.</summary>
public static class GameEncrypt
{
    public static string KEY => GameSettings.Current.gameEncryptKey;
    public static string IV => GameSettings.Current.gameEncryptIv;

    public static string Encrypt(string rawString) => CryptUtil.Encrypt(rawString, KEY, IV);

    public static string Decrypt(string encString) => CryptUtil.Decrypt(encString, KEY, IV);
}
