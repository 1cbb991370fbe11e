namespace Tollbrink.Game.Model.MapLayout;

/// <summary>A named anchor at which characters stand, sit, queue, enter or leave.</summary>
public sealed class SpikeAssetData
{
    public string Name = "";
    public Vector3 Position;
    public Quaternion Rotation = Quaternion.Identity;

    /// <summary>A character that arrives keeps its own facing.</summary>
    public bool IgnoreRotation;

    public static SpikeAssetData Default() => new() { Name = "default" };
}

/// <summary>The map's anchors by name. A missing one is the origin.</summary>
[AssetDataTablePrimaryKey(nameof(SpikeAssetData.Name))]
public sealed class SpikeAssetDataTable : IAssetDataTable
{
    public Dictionary<string, SpikeAssetData> SpikeInfos = [];

    public SpikeAssetData GetData(string n) => SpikeInfos.GetValueOrDefault(n) ?? SpikeAssetData.Default();
}
