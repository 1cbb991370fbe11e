using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Tollbrink.Pack.Yaml;

/// <summary>One parsed YAML file, which can say where in it something is wrong.</summary>
public sealed class YamlSource
{
    const string MergeKey = "<<";

    readonly string _file;

    public YamlSource(string file)
    {
        _file = file;
        using var reader = File.OpenText(file);
        var stream = new YamlStream();
        try
        {
            stream.Load(reader);
        }
        catch (YamlException e)
        {
            throw new SourceException(file, e.Start.Line, e.Message);
        }
        Root = stream.Documents.FirstOrDefault()?.RootNode;
    }

    /// <summary>Null for a file that holds only comments.</summary>
    public YamlNode? Root { get; }

    public SourceException Error(YamlNode node, string message) => new(_file, node.Start.Line, message);

    public string Text(YamlNode node) => (node as YamlScalarNode)?.Value ?? throw Error(node, "expected a single value");

    public IList<YamlNode> Items(YamlNode node) => (node as YamlSequenceNode)?.Children ?? throw Error(node, "expected a list");

    /// <summary>A mapping's entries with its <c>&lt;&lt;</c> merges resolved; its own entries win.</summary>
    public IEnumerable<(YamlNode Key, YamlNode Value)> Entries(YamlNode node)
    {
        var mapping = node as YamlMappingNode ?? throw Error(node, "expected a mapping");
        var own = mapping.Children.Where(entry => Text(entry.Key) != MergeKey).Select(entry => (entry.Key, entry.Value));
        if (!mapping.Children.TryGetValue(MergeKey, out var merged))
            return own;
        var bases = merged is YamlSequenceNode several ? several.Children : [merged];
        return own.Concat(bases.SelectMany(Entries)).DistinctBy(entry => Text(entry.Key));
    }
}
