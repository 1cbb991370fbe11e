/*
 * Turns every table source into an encrypted table at the address that its type and group
 * determine. The two framework tables come first, then the YAML files of each group folder, then
 * the tables that code builds. The grouped and the built ones meet in Pack, which refuses a second
 * table of the same type in a group.
 */
using Tollbrink.Content;
using Tollbrink.Content.Map;
using Tollbrink.Pack.Yaml;

namespace Tollbrink.Pack.Steps;

/// <summary>Packs the design, asset, scene and store tables, whether written as YAML or built by code.</summary>
static class TableStep
{
    /// <summary>
    /// The empty suffix lets a file carry the full class name; otherwise Room stands for
    /// RoomDesignDataTable or RoomAssetDataTable. Design tables are searched first and win if both
    /// exist.
    /// </summary>
    static readonly string[] ClassSuffixes = ["", "DesignDataTable", "AssetDataTable"];

    static readonly Type[] TableTypes = [.. TypeUtility.GetTypes<IDesignDataTable>(), .. TypeUtility.GetTypes<IAssetDataTable>()];

    public static void Run(string sources, ContentFolder folder)
    {
        var tables = Path.Combine(sources, "Tables");
        PackFrameworkTable<SceneFrameworkDataTable>("Scenes.yaml", FrameworkDefine.FRAMEWORK_SCENE_JSON_PATH);
        PackFrameworkTable<BillingFrameworkDataTable>("Billing.yaml", FrameworkDefine.FRAMEWORK_BILLING_JSON_PATH);

        foreach (var group in Sources.Folders(tables))
        {
            foreach (var file in Sources.Files(group, "*.yaml"))
                PackYaml(Path.GetFileName(group), Path.GetFileNameWithoutExtension(file), [file]);
            // A folder inside a group is one table split over several files: the folder gives the
            // table's name, and its files are read together in ordinal order.
            foreach (var split in Sources.Folders(group))
                PackYaml(Path.GetFileName(group), Path.GetFileName(split), [.. Sources.Files(split, "*.yaml")]);
        }

        foreach (var type in typeof(ITableSource).Assembly.GetTypes().Where(IsTableSource))
        {
            // A source is created through its parameterless constructor, and one that builds
            // nothing is passed over.
            foreach (var (group, table) in (Activator.CreateInstance(type) as ITableSource)?.Build() ?? [])
                Pack(type.Name, group, table);
        }

        void PackFrameworkTable<T>(string name, string address)
        {
            if (Path.Combine(tables, name) is var file && File.Exists(file))
                folder.WriteTable(address, TableReader.Read(typeof(T), [file]));
        }

        void PackYaml(string group, string name, string[] files)
        {
            if (files.Length == 0)
                return;
            var type = TableTypes.FirstOrDefault(type => ClassSuffixes.Any(suffix => type.Name == name + suffix))
                ?? throw new SourceException(files[0], 1, $"there is no class {name}DesignDataTable or {name}AssetDataTable");
            Pack(files[0], group, TableReader.Read(type, files));
        }

        void Pack(string origin, string group, object table)
        {
            var address = TableFile.Address(table.GetType(), group);
            // The folder remembers each address written, so this also catches a table given both
            // in YAML and by code. Code comes later, so its class is then named as the origin.
            if (folder.Contains(address))
                throw new SourceException(origin, 1, $"the group {group} already has a {table.GetType().Name}");
            // Aim must come before the write, which serialises the table at once.
            MapCamera.Aim(table);
            folder.WriteTable(address, table);
        }
    }

    static bool IsTableSource(Type type) => !type.IsAbstract && type.IsAssignableTo(typeof(ITableSource));
}
