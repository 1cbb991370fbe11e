/*
 * Adds up currency as it is earned or spent, starting from the task's own progress and not from
 * the purse. Events for another currency return false before anything is counted.
 */
using Tollbrink.Game.Model.Tasks;

namespace Tollbrink.Game.Progression.Tasks;

/// <summary>A task that counts an amount of the currency that its first parameter names.</summary>
public abstract class CurrencyTaskCtrl(IMvTaskData taskData) : TaskCtrl(taskData)
{
    protected CurrencyType Currency => (CurrencyType)TaskData.taskParamInt1;

    public override string GetDesc() =>
        TaskData.desc.LocaleText(CurrencyModelQuery.Get(Currency).designData.name.LocaleText(), TaskData.taskRequired.UnitString(Rounding.Up));

    /// <summary>
    /// Progress rounds down and the requirement up, so that an unfinished task does not look full.
    /// Rounded to whole numbers, 99.7 of 100 would read 99/100.
    /// </summary>
    public override string GetProgressText() =>
        StringUtil.Format("{0}/{1}", TaskData.progress.UnitString(Rounding.Down), TaskData.taskRequired.UnitString(Rounding.Up));
}

/// <summary>Earn an amount.</summary>
public sealed class EarnCurrencyTaskCtrl(IMvTaskData taskData) : CurrencyTaskCtrl(taskData)
{
    public override bool OnCurrencyEarn(CurrencyType type, double amount) => type == Currency && _Count(amount);
}

/// <summary>Spend an amount.</summary>
public sealed class ConsumeCurrencyTaskCtrl(IMvTaskData taskData) : CurrencyTaskCtrl(taskData)
{
    public override bool OnCurrencyConsume(CurrencyType type, double amount) => type == Currency && _Count(amount);
}
