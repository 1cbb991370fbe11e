/*
 * Keeps the unlocked flags in the global save table's own dictionary, which Init creates if it is
 * null, so what EnableFeature sets is at once in the save data and seen by IsUnlocked.
 */
namespace Tollbrink.Game.Model.Features;

/// <summary>Which features are unlocked.</summary>
public sealed class FeatureModel : ModelBase
{
    Dictionary<FeatureType, bool> _unlocked = [];
    List<FeatureDesignData> _features = [];

    public override void Init()
    {
        _unlocked = GetGlobalSaveDataTable<FeatureSaveDataTable>().values ??= [];
        _features = GetGlobalDesignDataTable<FeatureDesignDataTable>().values;
    }

    /// <summary>
    /// A type without an entry reads as locked.
    /// </summary>
    public bool IsUnlocked(FeatureType type) => _unlocked.GetValueOrDefault(type);

    /// <summary>Announces the feature even if it was unlocked already.</summary>
    public void EnableFeature(FeatureType type)
    {
        _unlocked[type] = true;
        FeatureEnableEventArgs.Fire(this, type);
    }

    public IReadOnlyList<FeatureDesignData> GetAllFeatures() => _features;
}
