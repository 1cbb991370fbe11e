namespace Tollbrink.Game.Model.Gacha;

/// <summary>Counts the draws from each gacha box towards its guaranteed tier.</summary>
public sealed class GachaModel : ModelBase
{
    GachaDesignDataTable _designDataTable = new();
    GachaSaveDataTable _saveDataTable = new();

    public override void Init()
    {
        _designDataTable = GetGlobalDesignDataTable<GachaDesignDataTable>();
        _saveDataTable = GetGlobalSaveDataTable<GachaSaveDataTable>();
        _saveDataTable.values = SaveRepair.Rows(_saveDataTable.values);
        foreach (var row in _saveDataTable.values)
            row.count = SaveRepair.Count(row.count);
    }

    public GachaDesignData? GetGachaInfo(int gachaId) => _designDataTable.GetInfo(gachaId);

    public int GetGachaCount(int gachaId) => _saveDataTable.GetData(gachaId)?.count ?? 0;

    /// <summary>Counts a draw, and gives the guaranteed tier when that is due, else 0.</summary>
    public int RecordGacha(int gachaId)
    {
        if (GetGachaInfo(gachaId) is not { fallbackCount: > 0 } gacha)
            return 0;

        var row = _saveDataTable.GetOrAdd(gachaId, new());
        if (++row.count < gacha.fallbackCount)
            return 0;
        row.count = 0;
        return gacha.fallbackTier;
    }
}
