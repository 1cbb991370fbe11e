/*
 * Holds the rank on the current map, from 1 to the number of rows in the rank table. Init loads
 * and clamps it; UpgradeRank raises it one step at a time and announces it.
 */
using Tollbrink.Game.Progression.Tracking;

namespace Tollbrink.Game.Model.Ranks;

/// <summary>The player's rank on the current map.</summary>
public sealed class RankModel : ModelBase
{
    RankDesignDataTable _designDataTable = new();
    RankSaveData _saveData = new();

    public override void Init()
    {
        _designDataTable = GetLocalDesignDataTable<RankDesignDataTable>();
        _saveData = GetLocalSaveDataTable<RankSaveDataTable>().GetOrAdd();
        // Ranks run from 1 without gaps, so the row count is also the highest rank and the direct
        // lookup below finds its row.
        _saveData.rank = Math.Clamp(_saveData.rank, 1, _designDataTable.values.Count);
    }

    public int GetCurRank() => _saveData.rank;

    public bool IsRankMax(int rank) => rank >= _designDataTable.values.Count;

    public RankDesignData? GetRankDesignData(int rank) => _designDataTable.GetData(rank);

    public RankDesignData GetCurRankDesignData() => _designDataTable.values[_saveData.rank];

    public RankDesignData? GetNextRankDesignData() => GetRankDesignData(_saveData.rank + 1);

    public void UpgradeRank()
    {
        if (IsRankMax(_saveData.rank))
            return;

        // Raised before the events fire, so handlers that ask for the rank get the new one.
        _saveData.rank++;
        RankUpdateEventArgs.Fire(this);
        ValuationUpdateEventArgs.Fire(this);
        TrackUtil.TrackRankup();
    }
}
