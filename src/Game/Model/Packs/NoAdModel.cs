namespace Tollbrink.Game.Model.Packs;

/// <summary>The subscription that skips videos. It never lapses.</summary>
public sealed class NoAdSaveData
{
    public bool forever;
    public ulong endTime;
}

/// <summary>The subscription's row; per map.</summary>
public sealed class NoAdSaveDataTable : SingleSaveTable<NoAdSaveData>;

/// <summary>Whether rewards come without their videos.</summary>
public sealed class NoAdModel : ModelBase
{
    NoAdSaveData _saveData = new();

    public bool IsNoAd => _saveData.forever;

    public override void Init() => _saveData = GetLocalSaveDataTable<NoAdSaveDataTable>().GetOrAdd();

    public void UpdateStatus(bool status)
    {
        _saveData.forever = status;
        NoAdEventArgs.Fire(this);
    }
}
