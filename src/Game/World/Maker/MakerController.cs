using Tollbrink.Game.Model.MapLayout;

namespace Tollbrink.Game.World.Maker;

/// <summary>Turns names into things on the map: mods, which are pieces of scenery, and spikes, which are anchor points.</summary>
public sealed class MakerController : ControllerBase
{
    SpikeAssetDataTable _spikeDataTable = new();
    MapAssetDataTable _assetDataTable = new();

    public override Task Load()
    {
        _spikeDataTable = GetLocalAssetDataTable<SpikeAssetDataTable>();
        _assetDataTable = GetLocalAssetDataTable<MapAssetDataTable>();
        return Task.CompletedTask;
    }

    /// <summary>An unknown name gives a spike at the origin.</summary>
    public SpikeAssetData GetSpikeData(string id) => _spikeDataTable.GetData(id);

    /// <summary>The spikes "prefix_word_1" up to "prefix_word_count".</summary>
    public SpikeAssetData[] GetSpikes(string prefix, string word, int count) =>
        [.. Enumerable.Range(1, count).Select(number => GetSpikeData($"{prefix}_{word}_{number}"))];

    /// <summary>Places the mod where the layout table says; null when the table does not name it.</summary>
    /// <remarks>Mods are built on the spot, so two refreshes of one room can never overlap.</remarks>
    public SceneObject? LoadModObject(string mod, SceneObject parent)
    {
        if (_assetDataTable.GetData(mod) is not { } row)
            return null;

        if (AssetLoader.Instantiate(row.PrefabPath, parent) is not { } placed)
        {
            Log.Info($"Fail load, path = {row.PrefabPath}");
            return null;
        }

        placed.Position = row.Position;
        placed.Rotation = row.Rotation;
        placed.LocalScale = row.Scale;
        return placed;
    }
}
