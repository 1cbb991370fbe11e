/*
 * Writes the device's words, one JSON file for each YAML file, and the store's listings, taken
 * from the billing table, through the folder's plain Write and so without encryption.
 */
using System.Text.Json;
using Tollbrink.Device;
using Tollbrink.Device.Store;
using Tollbrink.Pack.Yaml;

namespace Tollbrink.Pack.Steps;

/// <summary>Ships in the clear what the stand-ins cannot ask the game for: their words and the store's prices.</summary>
static class DeviceStep
{
    public static void Run(string sources, ContentFolder folder)
    {
        foreach (var file in Sources.Files(Path.Combine(sources, "Device"), "*.yaml"))
        {
            var source = new YamlSource(file);
            // An empty file has no root, so its words are null and the JSON written is the literal
            // null.
            var words = source.Root is { } root ? new YamlMapper(source).Map(root, typeof(Dictionary<string, string>)) : null;
            folder.Write(Words.AddressOf(Path.GetFileNameWithoutExtension(file)), JsonSerializer.SerializeToUtf8Bytes(words));
        }

        var catalogFile = Path.Combine(sources, "Tables", "Billing.yaml");
        // Without a billing table no listings are written.
        if (File.Exists(catalogFile)
            && TableReader.Read(typeof(BillingFrameworkDataTable), [catalogFile]) is BillingFrameworkDataTable catalog)
        {
            var listings = catalog.values.Values.Select(row => new StoreListing(row.productId, row.name, row.price));
            folder.Write(StoreListing.Address, JsonSerializer.SerializeToUtf8Bytes(listings));
        }
    }
}
