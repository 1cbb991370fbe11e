/*
 * Adds gems to a saved balance up to a limit and empties it on a claim, raising
 * GemBankChangeEventArgs both times. The saved claim count picks the thresholds: the free pair
 * until the first claim, the purchase pair afterwards.
 */
namespace Tollbrink.Game.Model.GemBank;

/// <summary>A box that fills with gems and is emptied by a claim.</summary>
public sealed class GemBankModel : ModelBase
{
    GemBankSaveData _saveData = new();

    public override void Init()
    {
        _saveData = GetGlobalSaveDataTable<GemBankSaveDataTable>().GetOrAdd();
        _saveData.claim = SaveRepair.Count(_saveData.claim);
        // Runs after the claim count is repaired, because GemLimit depends on it: 25 at zero
        // claims, otherwise 125.
        _saveData.current = Math.Clamp(CurGem(), 0, GemLimit());
    }

    public int CurGem() => _saveData.current;

    public bool IsFree() => _saveData.claim == 0;

    public int GemTarget() => IsFree() ? GemBankDefine.FREE_GEM_TARGET : GemBankDefine.PURCHASE_GEM_TARGET;

    public int GemLimit() => IsFree() ? GemBankDefine.FREE_GEM_LIMIT : GemBankDefine.PURCHASE_GEM_LIMIT;

    public bool IsTarget() => CurGem() >= GemTarget();

    public void GainGem(int num)
    {
        if (CurGem() >= GemLimit())
            return;

        // In the free bank, 20 gems plus 10 store 25, while the event carries 10.
        _saveData.current = Math.Min(CurGem() + num, GemLimit());
        FireEvent(GemBankChangeEventArgs.Create(num));
    }

    /// <summary>Empties the bank. The caller has granted its gems.</summary>
    public void ClaimGem()
    {
        _saveData.current = 0;
        _saveData.claim++;
        FireEvent(GemBankChangeEventArgs.Create(0));
    }
}
