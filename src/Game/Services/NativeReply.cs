using System.Text.Json;

namespace Morvelt;

/// <summary>A JSON reply from the device, read leniently: whatever is missing or malformed reads as empty, which is a failure.</summary>
readonly struct NativeReply(JsonElement element)
{
    public static NativeReply Parse(string text)
    {
        try
        {
            return new NativeReply(JsonElement.Parse(text));
        }
        catch (JsonException e)
        {
            GameLog.Warning("A native reply is not JSON: {0}", e.Message);
            return default;
        }
    }

    public NativeReply this[string member] =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(member, out var value) ? new NativeReply(value) : default;

    /// <summary>A text as it stands, anything else as its JSON.</summary>
    public string Text => element.ToString();

    public bool IsTrue => element.ValueKind == JsonValueKind.True;

    public int? Number => element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var number) ? number : null;

    public IEnumerable<NativeReply> Items =>
        element.ValueKind == JsonValueKind.Array ? element.EnumerateArray().Select(item => new NativeReply(item)) : [];
}
