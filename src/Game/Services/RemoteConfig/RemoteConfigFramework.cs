using Tollbrink.Engine.Native;

namespace Morvelt;

/// <summary>The values that the remote configuration pushes: ad thresholds by region, and the player's test group.</summary>
public sealed class RemoteConfigFramework : FrameworkBase
{
    readonly AndroidRemoteConfig _config = new();

    /// <summary>The index of the first of the region's ad thresholds that lies below the value, or -1.</summary>
    public int QueryAdIndex(float value) => _config.QueryIndex(info => info.ad, value);

    public int QueryAdIapIndex(float value) => _config.QueryIndex(info => info.adiap, value);

    /// <summary>In the group "ad", a main task that pays gems offers more for a video.</summary>
    public string QueryMainTaskAdABTestGroup() => _config.AdTest;

    protected override void OnCreate()
    {
        Owner.AddChild(nameof(AndroidRemoteConfig)).Add(_config);
        NativeBridge.Call(NativeClasses.Helper, "RemoteConfigCheck");
    }
}
