/*
 * Converts YAML nodes into JSON shaped for a .NET type, and reports the node that does not fit.
 * Map picks a method by the type's JSON kind, and the methods call back into it for nested values
 * until MapScalar and Number check the single ones. In lists of numbers or strings a mapping is a
 * rule, a Curve or a Series, which Expand unrolls into entries. MapObject hands its row's maxLevel
 * down to serve as the count of rules that have none.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using Tollbrink.Game.Model.Guides;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Tollbrink.Pack.Yaml;

/// <summary>Turns YAML into the JSON of a given class, refusing whatever that class could not hold.</summary>
public sealed class YamlMapper(YamlSource source)
{
    /// <summary>A curve or series without a count has one entry for each level of its row.</summary>
    const string LevelsField = "maxLevel";

    /// <summary>
    /// Expand both maps and deserializes a rule with these options, so the camel case names, such
    /// as growth for Growth, agree in the two steps.
    /// </summary>
    static readonly JsonSerializerOptions RuleOptions = new(Json.Options) { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public JsonNode? Map(YamlNode node, Type type, int? levels = null)
    {
        // Only the unquoted words mean null; a quoted "null" remains text.
        if (node is YamlScalarNode { Style: ScalarStyle.Plain, Value: "null" or "~" })
            return null;

        var info = Json.Options.GetTypeInfo(Nullable.GetUnderlyingType(type) ?? type);
        // A vector is an object to the serializer too, so its arm must come first; written as a
        // mapping, it falls to the ordinary object arm. The levels go only to lists, since a
        // nested object looks for its own maxLevel.
        return info switch
        {
            { Kind: JsonTypeInfoKind.Object } when node is YamlSequenceNode && IsVector(info.Type) => MapVector(node, info),
            { Kind: JsonTypeInfoKind.Object } => MapObject(node, info),
            { Kind: JsonTypeInfoKind.Enumerable, ElementType: { } element } => new JsonArray([.. MapItems(node, element, levels)]),
            { Kind: JsonTypeInfoKind.Dictionary, KeyType: { } key, ElementType: { } element } => MapDictionary(node, key, element),
            _ => MapScalar(node, info.Type),
        };
    }

    JsonObject MapObject(YamlNode node, JsonTypeInfo info)
    {
        var result = new JsonObject();
        // Found before any field is mapped, so that maxLevel may stand below the curves that rely
        // on it. Number stores whole values as decimal, hence the cast through decimal.
        var levels = source.Entries(node).Where(entry => source.Text(entry.Key) == LevelsField)
            .Select(entry => (int?)(decimal)MapScalar(entry.Value, typeof(int))).FirstOrDefault();
        foreach (var (key, value) in source.Entries(node))
        {
            var name = source.Text(key);
            var field = info.Properties.FirstOrDefault(member => member.Name == name) ?? throw source.Error(key,
                $"{info.Type.Name} has no field '{name}'; it has {string.Join(", ", info.Properties.Select(member => member.Name))}");
            result[name] = Map(value, field.PropertyType, levels);
        }
        // A required field written as null counts as present, because only its name is looked up.
        if (info.Properties.FirstOrDefault(member => member.IsRequired && !result.ContainsKey(member.Name)) is { } missing)
            throw source.Error(node, $"{info.Type.Name} needs the field '{missing.Name}'");
        return result;
    }

    JsonObject MapVector(YamlNode node, JsonTypeInfo info)
    {
        var items = source.Items(node);
        if (items.Count != info.Properties.Count)
            throw source.Error(node, $"a {info.Type.Name} has {info.Properties.Count} numbers");
        // Numbers are matched to members by position, in the serializer's order.
        return new(info.Properties.Zip(items, (axis, item) => KeyValuePair.Create(axis.Name, Map(item, axis.PropertyType))));
    }

    /// <summary>
    /// Keys are checked like values and then turned into text: the int key 1_000 becomes "1000",
    /// and an enum key becomes its number.
    /// </summary>
    JsonObject MapDictionary(YamlNode node, Type key, Type element) =>
        new(source.Entries(node).Select(entry => KeyValuePair.Create(MapScalar(entry.Key, key).ToString(), Map(entry.Value, element))));

    IEnumerable<JsonNode?> MapItems(YamlNode node, Type element, int? levels)
    {
        // One line of script can yield several nodes, so the results are flattened into the list.
        if (element == typeof(GuideNodeInfo))
            return source.Items(node).SelectMany(item => item is YamlScalarNode ? GuideScript.Read(source, item) : [Map(item, element)]);
        if (!IsNumber(element) && element != typeof(string))
            return source.Items(node).Select(item => Map(item, element));
        // A lone mapping counts as a list of one rule, and rules may stand among plain values: 5
        // followed by a curve with start 10, step 5 and count 3 gives 5, 10, 15, 20.
        var items = node is YamlMappingNode ? [node] : source.Items(node);
        return items.SelectMany(item => item is YamlMappingNode ? Expand(item, element, levels) : [MapScalar(item, element)]);
    }

    IEnumerable<JsonNode> Expand(YamlNode node, Type element, int? levels)
    {
        if (element == typeof(string))
        {
            var series = Read<Series>();
            return series.Values(Count(series.Count)).Select(JsonNode (name) => name);
        }

        var curve = Read<Curve>();
        if (curve.Digits < 1)
            throw source.Error(node, "a curve's digits are at least 1");
        // Rounding touches only the value handed out, not the running one: start 1 with growth 1.5
        // runs 1, 1.5, 2.25, 3.375 and gives the whole numbers 1, 2, 2, 3.
        return curve.Values(Count(curve.Count)).Select(value => Number(node, IsWhole(element) ? Math.Round(value) : value, element));

        T Read<T>() => MapObject(node, RuleOptions.GetTypeInfo(typeof(T))).Deserialize<T>(RuleOptions)
            ?? throw source.Error(node, "expected a rule");

        // The rule's own count wins over the row's levels, and a count of 0 is an error rather
        // than a reason to fall back.
        int Count(int? own) => (own ?? levels) is > 0 and int count
            ? count
            : throw source.Error(node, $"a curve or series needs a count of at least 1, or a {LevelsField} in its row");
    }

    JsonNode MapScalar(YamlNode node, Type type)
    {
        var text = source.Text(node);
        // Text is tested first, so a string field keeps 1_000 or true exactly as written.
        if (type == typeof(string))
            return text;
        if (type == typeof(bool) && bool.TryParse(text, out var flag))
            return flag;
        if (type.IsEnum && Enum.TryParse(type, text, out var member))
            return Convert.ToInt64(member, CultureInfo.InvariantCulture);
        if (IsNumber(type) && double.TryParse(text.Replace("_", ""), NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return Number(node, number, type);
        throw source.Error(node, $"'{text}' is not a valid {type.Name}");
    }

    JsonNode Number(YamlNode node, double value, Type type)
    {
        var limit = type == typeof(float) ? float.MaxValue : double.MaxValue;
        if (!IsWhole(type) && Math.Abs(value) <= limit)
            return value;
        // The limits come from the type's own constants: for a byte, 300 is refused as too large
        // and 2.5 as not whole.
        if (IsWhole(type) && double.IsInteger(value) && value >= Bound("MinValue") && value <= Bound("MaxValue"))
            return (decimal)value;
        throw source.Error(node, string.Create(CultureInfo.InvariantCulture, $"{value} does not fit a {type.Name}"));

        double Bound(string name) => Convert.ToDouble(type.GetField(name)?.GetValue(null), CultureInfo.InvariantCulture);
    }

    static bool IsVector(Type type) => type.Namespace == typeof(Vector3).Namespace;

    /// <summary>
    /// An enum reports the type code of its underlying integer, so it has to be ruled out by hand.
    /// </summary>
    static bool IsWhole(Type type) => !type.IsEnum && Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.UInt64;

    static bool IsNumber(Type type) => IsWhole(type) || type == typeof(float) || type == typeof(double);
}
