namespace Tollbrink.Game.Tests;

/// <summary>What the player holds in the running game.</summary>
static class Funds
{
    public static double Cash => Held(CurrencyType.Cash);

    public static double Gems => Held(CurrencyType.Gem);

    public static double Held(CurrencyType type) => CurrencyModelQuery.GetNumber(type);

    public static void Give(CurrencyType type, double count) => CurrencyModel.Instance.EarnCurrency(type, count);
}
