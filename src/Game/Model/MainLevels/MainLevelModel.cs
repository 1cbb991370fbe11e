/*
 * Keeps the current level number in the global save and looks up its design row on demand. Init
 * replaces a saved level that has no row with the default one.
 */
namespace Tollbrink.Game.Model.MainLevels;

/// <summary>Which map the player is on. Only the launch scene has this model.</summary>
public sealed class MainLevelModel : ModelBase
{
    MainLevelDesignDataTable _designDataTable = new();
    MainLevelSaveData _saveData = new();

    public override void Init()
    {
        _designDataTable = GetGlobalDesignDataTable<MainLevelDesignDataTable>();
        _saveData = GetGlobalSaveDataTable<MainLevelSaveDataTable>().GetOrAdd();
        if (GetCurLevelData() is null)
            SetLevel(GameDefine.DEFAULT_MAIN_LEVEL);
    }

    public int CurLevel() => _saveData.curLevel;

    /// <summary>
    /// Stores the number unchecked; GetCurLevelData returns null if no row has it.
    /// </summary>
    public void SetLevel(int level) => _saveData.curLevel = level;

    public MainLevelDesignData? GetCurLevelData() => _designDataTable.GetInfo(_saveData.curLevel);
}
