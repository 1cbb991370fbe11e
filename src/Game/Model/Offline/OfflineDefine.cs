namespace Tollbrink.Game.Model.Offline;

/// <summary>The fixed rules of earning while away. Times are seconds.</summary>
public static class OfflineDefine
{
    public const int MaxIdleDuration = 7200;
    public const int VipMaxIdleDuration = 28800;

    /// <summary>A longer absence has to be claimed; a shorter one is paid silently.</summary>
    public const int SessionTimeout = 180;

    /// <summary>An absence up to this long counts as none.</summary>
    public const int OfflineTimeThreshold = 10;

    /// <summary>The share of the expected income that is earned while away.</summary>
    public const double offlineCashFactor = 0.2;

    /// <summary>Multiplies a claim made with a video.</summary>
    public const int adCashFactor = 4;
    public const int OfflineCloseDelay = 2;
}
