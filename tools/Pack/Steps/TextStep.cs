/*
 * Builds one text table for each language folder under Texts. Run takes the table's address from
 * the folder name and writes what Merge returns. Merge reads the folder's files as mappings from
 * text id to text, and a bad or repeated id ends the run with an error.
 */
using System.Globalization;
using Tollbrink.Pack.Yaml;

namespace Tollbrink.Pack.Steps;

/// <summary>Merges each language's text files into one table.</summary>
public static class TextStep
{
    public static void Run(string sources, ContentFolder folder)
    {
        foreach (var language in Sources.Folders(Path.Combine(sources, "Texts")))
            folder.WriteTable(LocalizationFramework.TableAddress(Path.GetFileName(language)), Merge(language));
    }

    public static LocalizationFrameworkDataTable Merge(string languageFolder)
    {
        var table = new LocalizationFrameworkDataTable();
        var origins = new Dictionary<int, string>();
        foreach (var file in Sources.Files(languageFolder, "*.yaml", SearchOption.AllDirectories))
        {
            var source = new YamlSource(file);
            foreach (var (key, value) in source.Root is { } root ? source.Entries(root) : [])
            {
                // Underscores may group the digits: 10_001 is read as 10001, so the two spellings
                // are one id and collide below.
                if (!int.TryParse(source.Text(key).Replace("_", ""), CultureInfo.InvariantCulture, out var id))
                    throw source.Error(key, $"'{key}' is not a text id");
                if (!origins.TryAdd(id, file))
                    throw source.Error(key, $"the text {id} is already in {Path.GetFileName(origins[id])}");
                table.values.Add(id, new LocalizationFrameworkData { id = id, text = source.Text(value) });
            }
        }
        return table;
    }
}
