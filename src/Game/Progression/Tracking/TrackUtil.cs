using System.Globalization;
using System.Text.Json.Nodes;
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Model.Tasks;

namespace Tollbrink.Game.Progression.Tracking;

/// <summary>The catalogue of analytics records and attribution events. The native platform sends them.</summary>
public static partial class TrackUtil
{
    static NativePlatformFramework Platform => NativePlatformFramework.Instance;
    static int MapId => GameEntry.CurScene.SceneData.sceneId;
    static int Rank => RankModel.Instance.GetCurRank();
    static double Gems => CurrencyModel.Instance.GetNumber(CurrencyType.Gem);
    static double Now => TimeUtil.GetMillisecondTimeStamp();

    /// <summary>Sends an event with the map, the rank and the gems after its own fields.</summary>
    public static void TrackCustomEvent(JsonObject eventData, string eventName)
    {
        eventData["map_id"] = MapId;
        eventData["rank"] = Rank;
        eventData["Gem"] = Gems;
        _SendEvent(eventData, eventName);
    }

    // These two go without the common fields: they are also sent from the launch scene, which has no rank and no gems.
    public static void TrackLogin(string status) => _SendEvent(new() { ["login_step"] = status }, "login");

    public static void TrackSwitchMap(int leaveMapId, int enterMapId) =>
        _SendEvent(new() { ["leave_map_id"] = leaveMapId, ["enter_map_id"] = enterMapId }, "enter_map");

    public static void ApplicationStartTrack()
    {
        _Set("last_start_date", Now);
        _Set("last_version", Platform.GetVersion());
        _Set("gaid_idfa", Platform.GetDeviceId());
        if (Platform.DebugMode())
            _Set("isdebug", "debug");
    }

    public static void ApplicationQuitTrack()
    {
        _Set("last_gem", Gems);
        _Set("last_map", MapId);
        _Set("last_rank", Rank);
        _Set("last_task", MainTaskModel.Instance.GetLastTaskId());
        _Set("last_boat", BoatModel.Instance.GetOwnBoatCount());
    }

    static void _SendEvent(JsonObject eventData, string eventName)
    {
        if (Platform.DebugMode())
            eventData["isdebug"] = "debug";
        _Send(KivEventType.CustomEvent, eventName, eventData);
    }

    static void _Set(string property, JsonNode? value) => _Send(KivEventType.UserSet, "", new() { [property] = value });

    static void _SetOnce(string property, JsonNode? value) => _Send(KivEventType.UserOnce, "", new() { [property] = value });

    static void _Add(string property, JsonNode value) => _Send(KivEventType.UserAdd, "", new() { [property] = value });

    static void _Send(KivEventType type, string eventName, JsonObject content) =>
        Platform.TrackKivEvent(new KivEvent(type, eventName, content.ToJsonString(Json.Options)));

    /// <summary>Sends the attribution token that the settings give for a role, if they give one.</summary>
    static void _Attribute(string role, bool once)
    {
        if (GameSettings.Current.attributionTokens.GetValueOrDefault(role) is { Length: > 0 } token)
            Platform.TrackAdjustEvent(token, once);
    }

    static void _PutUnlessEmpty(JsonObject eventData, string key, string? text)
    {
        if (!string.IsNullOrEmpty(text))
            eventData[key] = text;
    }

    /// <summary>The service takes some ids as text.</summary>
    static string _Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
