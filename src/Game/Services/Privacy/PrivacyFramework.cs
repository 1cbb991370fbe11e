using Tollbrink.Engine.Native;

namespace Morvelt;

/// <summary>The bridge to the device's consent platform.</summary>
public sealed class PrivacyFramework : FrameworkBase
{
    public int GetGeo() => NativeBridge.Call<int>(NativeClasses.PrivacyManager, "getGeo");

    public void RequestPrivacy() => NativeBridge.Call(NativeClasses.PrivacyManager, "requestPrivacy");

    public ConsentStatus GetPrivacyStatus() => (ConsentStatus)NativeBridge.Call<int>(NativeClasses.PrivacyManager, "getPrivacyStatus");

    /// <param name="eea">The player is in the European Economic Area.</param>
    /// <param name="personalization">Ads may be personalised.</param>
    /// <param name="userData">The player's data may be used for ads.</param>
    public void TrackDma(bool eea, bool personalization, bool userData) =>
        NativeBridge.Call(NativeClasses.PrivacyManager, "adjustDMA", eea, personalization, userData);
}

/// <summary>What the consent platform says of this player.</summary>
public enum ConsentStatus
{
    NoAnswerYet = -1,
    Undetermined,
    NotRequired,
    Required,
    Obtained,
}
