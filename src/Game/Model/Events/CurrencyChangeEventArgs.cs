namespace Tollbrink.Game.Model.Events;

/// <summary>Some of a currency was earned or spent.</summary>
public sealed class CurrencyChangeEventArgs : GameEvent<CurrencyChangeEventArgs>
{
    /// <summary>Which way the amount went.</summary>
    public enum CurrencyOperation
    {
        Earn = 0,
        Consume = 1,
    }

    public CurrencyType CurrencyType { get; set; }
    public CurrencyOperation Operation { get; set; }

    /// <summary>Positive either way.</summary>
    public double Value { get; set; }

    public static void Fire(object? sender, CurrencyType currencyType, CurrencyOperation operation, double value)
    {
        var e = Spawn();
        e.CurrencyType = currencyType;
        e.Operation = operation;
        e.Value = value;
        e.Queue(sender);
    }
}
