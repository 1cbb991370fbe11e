namespace Tollbrink.Game.Model.Buffs;

/// <summary>The fixed rules of the revenue boost. Durations are seconds.</summary>
public static class RevenueBoostDefine
{
    public const string BUFF_SOURCE = "RevenueBoost_RevenueAddRatio";
    public const int BUFF_VALUE = 100;
    public const int MAX_DURATION = 7200;
    public const int ADD_DURATION = 300;
}
