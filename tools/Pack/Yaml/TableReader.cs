/*
 * Builds a table object from its YAML files by way of JSON. Read looks up the table's single
 * serialized member, whose type decides whether the rows become a keyed object, an array or one
 * lone row. YamlMapper checks each row against the row type before the whole is deserialized. Rows
 * are mapped one at a time as they are consumed, so the first bad one stops the work with its own
 * file and line.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using YamlDotNet.RepresentationModel;

namespace Tollbrink.Pack.Yaml;

/// <summary>Reads the rows of one table from its files, in the order written.</summary>
public static class TableReader
{
    public static object Read(Type table, IReadOnlyList<string> files)
    {
        if (Json.Options.GetTypeInfo(table).Properties is not [var member])
            throw new SourceException(files[0], 1, $"{table.Name} must have exactly one public field, for its rows");

        var rows = Json.Options.GetTypeInfo(member.PropertyType);
        var sources = files.Select(file => new YamlSource(file)).ToList();
        var json = rows switch
        {
            { Kind: JsonTypeInfoKind.Dictionary, ElementType: { } row } => Keyed(Rows(sources, row), KeyField(table)),
            { Kind: JsonTypeInfoKind.Enumerable, ElementType: { } row } => new JsonArray([.. Rows(sources, row).Select(each => each.Json)]),
            _ when sources is [{ Root: { } root } only] => new YamlMapper(only).Map(root, rows.Type),
            _ => throw new SourceException(files[0], 1, $"{table.Name} is one row in one file"),
        };
        // The rows go back under the member's JSON name, so that the serializer can fill the table
        // class itself.
        return new JsonObject { [member.Name] = json }.Deserialize(table, Json.Options)
            ?? throw new SourceException(files[0], 1, $"{table.Name} could not be built");
    }

    static string KeyField(Type table) => table.GetCustomAttribute<PrimaryKeyAttribute>()?.FieldName ?? "id";

    static IEnumerable<Row> Rows(List<YamlSource> sources, Type row) =>
        from source in sources
        from node in source.Root is { } root ? source.Items(root) : []
        select new Row(source, node, new YamlMapper(source).Map(node, row));

    static JsonObject Keyed(IEnumerable<Row> rows, string keyField)
    {
        var result = new JsonObject();
        foreach (var (source, node, json) in rows)
        {
            // The key is the field's text, so a row with id 7 is stored under "7" and keeps its id
            // field as well. Keys must be unique across all the table's files, not just within
            // one.
            var key = json?[keyField]?.ToString() ?? throw source.Error(node, $"the row has no '{keyField}'");
            if (!result.TryAdd(key, json))
                throw source.Error(node, $"a second row with the {keyField} {key}");
        }
        return result;
    }

    readonly record struct Row(YamlSource Source, YamlNode Node, JsonNode? Json);
}
