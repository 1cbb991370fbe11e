/*
 * Appends each event as one line of JSON and limits the log by moving a full file aside. Both
 * append methods turn their content into a JSON node and pass it to Write, which adds the time,
 * makes room if needed and then appends. Storage failures end there, so a full disk does not
 * interrupt the game.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tollbrink.Engine.Storage;

namespace Tollbrink.Device.Platform;

/// <summary>Where analytics end: one JSON object a line in the data folder. A full file replaces the one before it.</summary>
public sealed class AnalyticsFile
{
    public const string FileName = "analytics.jsonl";
    public const int SizeCap = 1 << 20;

    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string _path = Path.Combine(App.Host.DataFolder, FileName);
    bool _hasWarned;

    public void Append(string type, string? name, string? content = null) => Write(type, name, Parse(content));

    /// <summary>
    /// JSON has no NaN or infinity, so such a revenue is recorded as null instead of making the
    /// serializer throw.
    /// </summary>
    public void AppendRevenue(double revenue) => Write("revenue", null, double.IsFinite(revenue) ? revenue : null);

    void Write(string type, string? name, JsonNode? content)
    {
        var record = new JsonObject { ["time"] = Time.Wall.GetUtcNow(), ["type"] = type, ["name"] = name, ["content"] = content };
        var line = record.ToJsonString(Readable) + "\n";
        try
        {
            // Counts bytes, not characters, because the relaxed encoder leaves many non-ASCII
            // letters unescaped. With 1,048,500 bytes on disk, a line of 76 still fits, and one of
            // 77 first moves the file to analytics.old.jsonl.
            if (new FileInfo(_path) is { Exists: true } file && file.Length + System.Text.Encoding.UTF8.GetByteCount(line) > SizeCap)
                File.Move(_path, Path.ChangeExtension(_path, ".old.jsonl"), overwrite: true);
            File.AppendAllText(_path, line);
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
        {
            if (!_hasWarned)
                Log.Warning($"{FileName} could not be written: {failure.Message}");
            // Later failures drop their records without another warning.
            _hasWarned = true;
        }
    }

    /// <summary>Content that is not JSON is kept as text, so that it cannot break the line.</summary>
    static JsonNode? Parse(string? content)
    {
        try
        {
            return string.IsNullOrEmpty(content) ? null : JsonNode.Parse(content);
        }
        catch (JsonException)
        {
            return content;
        }
    }
}
