using System.Text.Json.Nodes;

namespace Tollbrink.Device;

/// <summary>The "device" section of the shipped settings: what the outside services would be configured with.</summary>
public sealed record DeviceSettings
{
    public string StorePageUrl { get; init; } = "";
    public bool NotificationsAllowed { get; init; }
    public string AdTestGroup { get; init; } = "";
    public string Region { get; init; } = "";

    /// <summary>Pushed to the game as it stands: a list of regions, each with its thresholds.</summary>
    public JsonArray AdThresholds { get; init; } = [];

    public static DeviceSettings Load() => ShippedJson.Read<SettingsFile>("settings.json")?.Device ?? new();

    sealed record SettingsFile(DeviceSettings? Device);
}
