/*
 * Keeps the player's balances by joining each currency's design row to its saved row at load, then
 * changes them through one method for earning and one for spending. Init has to run first, since
 * every lookup reads the dictionary it fills. Both methods change the balance before they report
 * and fire the event, so a handler already reads the new amount.
 */
using Tollbrink.Game.Progression.Tracking;

namespace Tollbrink.Game.Model.Currencies;

/// <summary>The one gate for all income and all spending.</summary>
public sealed class CurrencyModel : ModelBase
{
    readonly Dictionary<CurrencyType, CurrencyData> _currencies = [];

    public override void Init()
    {
        var rows = GetLocalSaveDataTable<CurrencySaveDataTable>().modelInfos ??= [];
        foreach (var design in GetGlobalDesignDataTable<CurrencyDesignDataTable>().Infos.Values)
        {
            var type = (CurrencyType)design.id;
            // The default goes only to a currency without a saved row; a damaged amount becomes 0
            // below instead.
            var save = rows.GetOrAdd(type, new CurrencySaveData { currencyNumber = design.default_number });
            save.currencyType = type;
            save.currencyNumber = SaveRepair.Amount(save.currencyNumber);
            _currencies.Add(type, new CurrencyData(design, save));
        }
    }

    /// <summary>
    /// Throws for a type that has no design row.
    /// </summary>
    public CurrencyData GetData(CurrencyType type) => _currencies[type];

    public double GetNumber(CurrencyType type) => GetData(type).GetNumber();

    public bool IsEnough(CurrencyType type, double number) => GetData(type).IsEnough(number);

    /// <summary>Adds income. It is reported to analytics only when it names a source.</summary>
    public void EarnCurrency(CurrencyType type, double number, string resSource = "", string purchaseId = "")
    {
        // NaN passes the first test, as it compares false with everything, so the second must
        // catch it.
        if (number <= 0 || !double.IsFinite(number))
            return;

        var currency = GetData(type);
        currency.Add(number);
        // Analytics gets a whole number capped at the int range: 2.7 is reported as 2, while the
        // balance gains 2.7.
        TrackUtil.TrackResGet(new TrackResgetData(currency.designData.resType, resSource, int.CreateSaturating(number), purchaseId));
        CurrencyChangeEventArgs.Fire(this, type, CurrencyChangeEventArgs.CurrencyOperation.Earn, number);
    }

    /// <summary>Spends the amount if it is held. A refusal changes and reports nothing.</summary>
    public bool ConsumeCurrency(CurrencyType type, double number, TrackResuseData trackResuseData)
    {
        if (number == 0)
            return true;
        var currency = GetData(type);
        // A negative amount would raise the balance; NaN fails IsEnough and is refused too.
        if (number < 0 || !currency.IsEnough(number))
            return false;

        currency.Sub(number);
        TrackUtil.TrackResUse(trackResuseData with { resType = currency.designData.resType, quantity = int.CreateSaturating(number) });
        CurrencyChangeEventArgs.Fire(this, type, CurrencyChangeEventArgs.CurrencyOperation.Consume, number);
        return true;
    }
}
