namespace Morvelt;

/// <summary>The classes of the device's library, by their names on the bridge.</summary>
public static class NativeClasses
{
    public const string Helper = "com.morvelt.library.Helper";
    public const string AdsManager = "com.morvelt.library.AdsManager";
    public const string AppBillingManager = "com.morvelt.library.AppBillingManager";
    public const string PrivacyManager = "com.morvelt.library.PrivacyManager";
    public const string NotificationCenter = "com.morvelt.library.NotificationCenter";
}
