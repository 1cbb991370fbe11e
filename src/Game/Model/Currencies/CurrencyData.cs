namespace Tollbrink.Game.Model.Currencies;

/// <summary>One currency and the amount held. All changes go through the model, which announces them.</summary>
public sealed record CurrencyData(CurrencyDesignData designData, CurrencySaveData saveData)
{
    public double GetNumber() => saveData.currencyNumber;

    public bool IsEnough(double number) => number <= saveData.currencyNumber;

    internal void Add(double number) => saveData.currencyNumber += number;

    internal void Sub(double number) => saveData.currencyNumber -= number;
}
