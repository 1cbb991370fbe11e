using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Morvelt;

/// <summary>The game's one JSON mapping: public fields and settable properties by name, written compactly.</summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        // One stray NaN must not make a whole save unwritable.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { _ShapeMembers } },
    };

    /// <summary>Works out now, on any thread, how a type is mapped, which takes longer than reading a table of it.</summary>
    public static void Prepare(Type type)
    {
        Options.MakeReadOnly();
        Options.GetTypeInfo(type);
    }

    public static string Write(object value) => JsonSerializer.Serialize(value, value.GetType(), Options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"Expected {typeof(T).Name}, found null.");

    /// <summary>For text that may be empty or damaged, such as a preference or a native reply.</summary>
    public static T? TryRead<T>(string json) where T : class
    {
        if (json.Length == 0)
            return null;
        try
        {
            return Read<T>(json);
        }
        catch (JsonException e)
        {
            GameLog.Warning("Ignoring a damaged {0}: {1}", typeof(T).Name, e.Message);
            return null;
        }
    }

    static void _ShapeMembers(JsonTypeInfo info)
    {
        var isVector = info.Type.Namespace == typeof(Vector3).Namespace;
        for (var i = info.Properties.Count - 1; i >= 0; i--)
        {
            var member = info.Properties[i];
            if (member.Set == null && member.AssociatedParameter == null)
                info.Properties.RemoveAt(i);
            else if (isVector)
                member.Name = member.Name.ToLowerInvariant();
        }
    }
}
