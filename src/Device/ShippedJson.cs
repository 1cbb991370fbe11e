using System.Text.Json;

namespace Tollbrink.Device;

/// <summary>Reads the plain JSON files that ship for the device.</summary>
static class ShippedJson
{
    public static T? Read<T>(string address) where T : class
    {
        if (AssetCatalog.TryLoad<TextAsset>(address) is not { } asset)
            return null;
        AssetCatalog.Release(asset);
        return JsonSerializer.Deserialize<T>(asset.Text, JsonSerializerOptions.Web);
    }
}
