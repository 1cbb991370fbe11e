using Tollbrink.Engine.Storage;

namespace Morvelt;

/// <summary>The callers' payloads, kept in the preferences for as long as their purchases are under way.</summary>
public sealed class BillingUserData
{
    public const string PreferenceKey = "Billing_UserDat";

    public List<BillingOrderUserData> values = [];

    /// <summary>A damaged preference counts as an empty one.</summary>
    public static BillingUserData GetUserData() => new()
    {
        values = [.. Json.TryRead<BillingUserData>(Preferences.GetString(PreferenceKey))?.values?.OfType<BillingOrderUserData>() ?? []],
    };

    public void AddUserData(string productId, string userData)
    {
        values.RemoveAll(entry => entry.productId == productId);
        values.Add(new BillingOrderUserData(productId, userData));
        SaveData();
    }

    public string RemoveUserData(string productId)
    {
        var userData = values.Find(entry => entry.productId == productId)?.userData ?? "";
        values.RemoveAll(entry => entry.productId == productId);
        SaveData();
        return userData;
    }

    public void SaveData()
    {
        Preferences.SetString(PreferenceKey, Json.Write(this));
        Preferences.Save();
    }
}

/// <summary>One caller's payload.</summary>
public sealed record BillingOrderUserData(string productId, string userData);
