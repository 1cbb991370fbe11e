namespace Tollbrink.Game.World.Effects;

/// <summary>The kinds of short-lived effect in the world.</summary>
public enum EffectType : byte
{
    Cash = 1,
    LevelUp = 2,
    Satisfy = 3,
    Upgrade = 4,
    Equip = 5,
}

/// <summary>The template of one <see cref="EffectType"/>.</summary>
public sealed class EffectAssetData
{
    public int id;
    public string prefabPath = "";
}

/// <summary>The effects' templates by kind.</summary>
public sealed class EffectAssetDataTable : IAssetDataTable
{
    public Dictionary<int, EffectAssetData> values = [];

    public EffectAssetData? GetData(int id) => values.GetValueOrDefault(id);
}
