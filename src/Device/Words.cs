using Tollbrink.Device.Platform;
using Tollbrink.Engine.Text;

namespace Tollbrink.Device;

/// <summary>The few words of the video card and the store sheet, in the system's language if a font has it, or else in English.</summary>
public sealed class Words
{
    readonly Dictionary<string, string> _local = Read(SystemLanguage.CodeOf(App.Host.Culture));
    readonly Dictionary<string, string> _english = Read("en");

    public string this[string key] => Find(key) ?? key;

    public static string AddressOf(string languageCode) => $"Assets/Device/Words/{languageCode}.json";

    public string? Find(string key) =>
        _local.TryGetValue(key, out var word) && Fonts.CanShow(word) ? word : _english.GetValueOrDefault(key);

    public static Dictionary<string, string> Read(string languageCode) =>
        ShippedJson.Read<Dictionary<string, string>>(AddressOf(languageCode)) ?? [];
}
