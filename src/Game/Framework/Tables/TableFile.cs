using System.Security.Cryptography;
using System.Text.Json;

namespace Morvelt;

/// <summary>A shipped table: encrypted JSON at an address made from its class and group.</summary>
public static class TableFile
{
    public static string Address(Type table, string group)
    {
        var isAsset = table.IsAssignableTo(typeof(IAssetDataTable));
        var folder = isAsset ? FrameworkDefine.ASSET_DATA_JSON_PATH : FrameworkDefine.DESIGN_DATA_JSON_PATH;
        return $"{folder}/{table.Name}_{group}.json";
    }

    /// <summary>Null, with an error in the log, for a table that is missing or damaged.</summary>
    public static T? Load<T>(string address) where T : class
    {
        try
        {
            if (AssetLoader.ReadText(address) is { } text)
                return Json.Read<T>(CryptUtil.Decrypt(text));
            GameLog.Error("加载JSON文件失败: {0}", address);
        }
        catch (Exception e) when (IsDamage(e))
        {
            GameLog.Error("加载JSON文件失败: {0}, 错误信息: {1}", address, e.Message);
        }
        return null;
    }

    /// <summary>Whether a failure means that a text could not be decoded, decrypted or parsed, or that its file is none or far too large.</summary>
    internal static bool IsDamage(Exception failure) =>
        failure is FormatException or CryptographicException or JsonException or InvalidDataException;
}
