/*
 * Reports currency gains and spends, opened chests, and fish. Each method sends its event first
 * and then, for gems, chests of a known quality and unlocked fish, updates running totals or
 * counts on the user's profile. Gains and spends share _ResourceFields, and a record without a
 * source is dropped before anything is sent.
 */
using System.Text.Json.Nodes;
using Tollbrink.Game.Model.Chests;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.Hook;

namespace Tollbrink.Game.Progression.Tracking;

// Currencies, chests and the fish that come out of them.
public static partial class TrackUtil
{
    /// <summary>
    /// Compared with the resource type of gains and spends, so the gem totals move only when the
    /// caller's type is exactly this word.
    /// </summary>
    const string GemWord = "gem";

    public static void TrackResGet(TrackResgetData data)
    {
        // An empty source marks a gain that is not to be reported, as TrackResgetData.Empty makes
        // it, and the gem total is left alone too.
        if (string.IsNullOrEmpty(data.resSource))
            return;

        var fields = _ResourceFields(data.resType, data.resSource, data.quantity);
        _PutUnlessEmpty(fields, "purchase_id", data.purchaseId);
        TrackCustomEvent(fields, "resget");
        if (data.resType == GemWord)
            _Add("total_get_gem", data.quantity);
    }

    public static void TrackResUse(TrackResuseData data)
    {
        if (string.IsNullOrEmpty(data.resSource))
            return;

        TrackCustomEvent(_ResourceFields(data.resType, data.resSource, data.quantity), "resuse");
        if (data.resType == GemWord)
        {
            _Add("total_use_gem", data.quantity);
            _Set("last_gemuse_date", Now);
        }
    }

    public static void TrackOpenChest(int chestId, ChestDefine.ChestQuality quality, bool isRetry, string costType, int costNumber)
    {
        TrackCustomEvent(new()
        {
            ["chest_id"] = _Text(chestId),
            ["is_retry"] = isRetry ? 1 : 0,
            ["cost_type"] = costType,
            ["cost_quantity"] = _Text(costNumber),
        }, "openchest");

        // A quality outside these four gives null: the event above has gone out, but no total is
        // raised.
        var total = quality switch
        {
            ChestDefine.ChestQuality.Free => "total_open_free",
            ChestDefine.ChestQuality.Ordinary => "total_open_ordinary",
            ChestDefine.ChestQuality.Rare => "total_open_rare",
            ChestDefine.ChestQuality.Epic => "total_open_epic",
            _ => null,
        };
        if (total is not null)
            _Add(total, 1);
    }

    public static void TrackFish(FishData fishData, int quantity, string eventType)
    {
        TrackCustomEvent(new()
        {
            ["fish_id"] = _Text(fishData.DesignData.id),
            ["fish_star"] = fishData.SaveData.star,
            ["hold"] = fishData.SaveData.count,
            ["quantity"] = quantity,
            ["event_type"] = eventType,
        }, "fishcharter");
        // The counts are read from the fish model during this call, so the fish must be unlocked
        // there before the report, or it is missing from them.
        if (eventType == "unlock")
            _UnlockFishingCharter(fishData.DesignData.tier);
    }

    /// <summary>
    /// Without a fish, the id goes out as the text "0" and the total weight as 0, while the rod
    /// level is still reported.
    /// </summary>
    public static void TrackHookFish(HookFishData? hookFishData, HookRodData hookRodData, int weight, string eventType) =>
        TrackCustomEvent(new()
        {
            ["hook_fish_id"] = _Text(hookFishData?.DesignData.id ?? 0),
            ["weight"] = weight,
            ["total_weight"] = hookFishData?.SaveData.weight ?? 0,
            ["rod_lv"] = hookRodData.SaveData.level,
            ["event_type"] = eventType,
        }, "hookfish");

    static JsonObject _ResourceFields(string type, string source, int quantity) =>
        new() { ["res_type"] = type, ["res_source"] = source, ["quantity"] = quantity };

    static void _UnlockFishingCharter(FishDefine.Tier tier)
    {
        var property = tier switch
        {
            FishDefine.Tier.Blue => "last_a_fish",
            FishDefine.Tier.Purple => "last_b_fish",
            FishDefine.Tier.Orange => "last_c_fish",
            _ => null,
        };
        // A tier without a property of its own skips this step, yet the overall count below is
        // still refreshed.
        if (property is not null)
            _Set(property, FishModel.Instance.GetUnlockFishCount(tier));
        _Set("last_fish", FishModel.Instance.GetAllUnlockFishCount());
    }
}
