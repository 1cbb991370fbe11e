using Tollbrink.Engine.Native;
using Tollbrink.Engine.Storage;

namespace Morvelt;

/// <summary>Takes the pushed values. The table and the group serve the next run too; the region must be pushed in each.</summary>
sealed class AndroidRemoteConfig : Component, INativeReceiver
{
    const string DataKey = "AndroidRemoteConfig_Data";
    const string AdTestKey = "AndroidRemoteConfig_AdTest";

    RemoteDataTable? _remoteDataTable = Json.TryRead<RemoteDataTable>(Preferences.GetString(DataKey));
    string _region = "";

    public string AdTest => Preferences.GetString(AdTestKey, "no_ad");

    public int QueryIndex(Func<RemoteInfo, float[]?> thresholdsOf, float value)
    {
        if (_region.Length == 0)
            return -1;
        foreach (var info in _remoteDataTable?.remoteInfos ?? [])
        {
            if (info?.reg == _region && Array.FindIndex(thresholdsOf(info) ?? [], threshold => threshold < value) is >= 0 and var index)
                return index;
        }
        return -1;
    }

    public void Receive(string method, string text)
    {
        switch (method)
        {
            // Anything but one array of regions leaves the table as it was.
            case "OnUpdateConfig" when Json.TryRead<RemoteInfo?[]>(text) is { } regions:
                _remoteDataTable = new RemoteDataTable(regions);
                _Store(DataKey, Json.Write(_remoteDataTable));
                break;
            case "OnUpdateRegion":
                _region = text;
                break;
            case "OnUpdateAdTest":
                _Store(AdTestKey, text);
                break;
        }
    }

    static void _Store(string key, string value)
    {
        Preferences.SetString(key, value);
        Preferences.Save();
    }
}

/// <summary>The pushed table. It comes from outside, so any part of it may be missing.</summary>
sealed record RemoteDataTable(RemoteInfo?[]? remoteInfos);

/// <summary>One region's thresholds.</summary>
sealed record RemoteInfo(string? reg, float[]? ad, float[]? adiap);
