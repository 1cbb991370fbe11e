/*
 * Forwards every question to CurrencyModel.Instance at the moment of the call and stores nothing,
 * so an answer is never older than the call.
 */
namespace Tollbrink.Game.Model.Currencies;

/// <summary>Read-only access to the current scene's currencies.</summary>
public static class CurrencyModelQuery
{
    public static double GetNumber(CurrencyType type) => CurrencyModel.Instance.GetNumber(type);

    public static bool IsEnough(CurrencyType type, double number) => CurrencyModel.Instance.IsEnough(type, number);

    public static CurrencyData Get(CurrencyType type) => CurrencyModel.Instance.GetData(type);
}
