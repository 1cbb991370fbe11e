namespace Tollbrink.Game.Model.MapLayout;

/// <summary>Where one of the map's props or building models stands.</summary>
public sealed class MapAssetData
{
    public string ID = "";
    public Vector3 Position;
    public Quaternion Rotation = Quaternion.Identity;
    public Vector3 Scale = Vector3.One;
    public string PrefabPath = "";
}

/// <summary>The map's placements by id.</summary>
[AssetDataTablePrimaryKey(nameof(MapAssetData.ID))]
public sealed class MapAssetDataTable : IAssetDataTable
{
    public Dictionary<string, MapAssetData> Infos = [];

    public MapAssetData? GetData(string id) => Infos.GetValueOrDefault(id);
}
