/*
 * Maps the doEvent name of a guide node to a lambda that parses the node's string parameters and
 * calls the view, camera, model or controller concerned. GuideStep calls DoEvent, by way of
 * Log.Guard, when a node's time has come. Actions aimed at a scene object go through _On, which
 * finds it by name at that moment. The small parsers at the end turn text into numbers, positions
 * and offsets.
 */
using System.Globalization;
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.Guides;
using Tollbrink.Game.Windows.Customers;
using Tollbrink.Game.Windows.Effects;
using Tollbrink.Game.Windows.Guides;
using Tollbrink.Game.Windows.Naming;
using Tollbrink.Game.Windows.Rewards;
using Tollbrink.Game.World.Boats;
using Tollbrink.Game.World.Customers;
using Tollbrink.Game.World.GameClock;
using Tollbrink.Game.World.Rooms;
using static Morvelt.CameraDefine;

namespace Tollbrink.Game.Progression.Guides;

/// <summary>What a guide's nodes can do, by name. Each action takes its node's parameters.</summary>
public static class GuideNodeFunc
{
    /// <summary>
    /// Parameters are read by position, so their order in the guide data must match the indexes
    /// here. MarkArea with "Desk", "2", "1", "0", "3" marks the object Desk with the pair (2, 1)
    /// and the offset (0, 3); without the last two the offset is the default. ScheduleFish takes
    /// the fish before the boat, although the call names the boat first.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<string[]>> NodeEvents { get; } = new Dictionary<string, Action<string[]>>
    {
        ["ShowDialogue"] = p => _View?.ShowDialogue(_Int(p[0]).LocaleText(), _Int(p[1]), p[2], p[3]),
        ["HideDialogue"] = _ => _View?.HideDialogue(),
        ["TransitionCamera"] = p => _Camera.SwitchShots(GUIDE_PRIORITY, _Position(p[0]), _Float(p[1]), _Float(p[2])),
        ["MarkArea"] = p => _On(p[0], target => _View?.MarkArea(target, _Offset(p, 3), new(_Float(p[1]), _Float(p[2])))),
        ["HideMarkArea"] = _ => _View?.HideMarkArea(),
        ["ClickPrompt"] = p => _On(p[0], target => _View?.ClickPrompt(target, _Offset(p, 2), _Float(p[1]), PointingHand.Tapping)),
        ["HideClickPrompt"] = _ => _View?.HideClickPrompt(),
        ["SetTimeScale"] = p => GameDefine.MOVE_SCALE = _Int(p[0]),
        ["SpawnGuideCustomer"] = p => RoomController.Instance.SpawnGuideCustomer(_Int(p[0]), _Int(p[1])),
        ["FollowGuideCustomer"] = p =>
            _Camera.LookAtTarget(LOOK_CUSTOMER_PRIORITY, CustomerController.Instance.GetCustomer(_Int(p[0]))?.Owner),
        ["CancelFollowGuideCustomer"] = _CancelFollow,
        ["ShowNameChangeView"] = _ => NameChangeView.ShowView(),
        ["UnlockFeature"] = p => FeatureModel.Instance.EnableFeature((FeatureType)_Int(p[0])),
        ["CreateClickEffect"] = p => _On(p[0], target => ClickEffectView.Create(target, _Offset(p, 2), _Float(p[1]))),
        ["GiveReward"] = p => _Give(MvRewardData.Create((RewardType)_Int(p[0]), NumberUtil.ConvertToDouble(p[1]), _Int(p[2]))),
        ["SendRestRoomCustomerToEntertainment"] = p =>
            RoomController.Instance.SendRestRoomCustomerToEntertainment(_Int(p[0]), customerSerial: _Int(p[2]), targetRoomId: _Int(p[1])),
        ["GiveFish"] = p => FishModel.Instance.AddFish(_Int(p[0])),
        ["ScheduleFish"] = p => BoatController.Instance.GuideScheduleFish(boatId: _Int(p[1]), fishId: _Int(p[0]), _Int(p[2])),
        ["ScaleClock"] = p => ClockController.Instance.ScaleClock(_Float(p[0])),
        ["FollowEntryCruise"] = _ => _Camera.LookAtTarget(LOOK_CUSTOMER_PRIORITY, RoomController.Instance.GetEntryCruiseTransform()),
        ["CancelFollowEntryCruise"] = _CancelFollow,
        ["ManualEntryCruise"] = _ => RoomController.Instance.ManualEntryCruise(),
        ["SwitchCameraSize"] = p => _Camera.SwitchSize(GUIDE_PRIORITY, _Float(p[0]), _Float(p[1])),
        ["ShowCustomerExplanation"] = _ => CustomerExplanationView.ShowView(),
    };

    /// <summary>
    /// Looked up at each use, because the view is null between guides; the ?. calls then skip the
    /// action, and do not even parse its parameters.
    /// </summary>
    static GuideView? _View => GuideController.Instance.GuideView;

    static CameraController _Camera => CameraController.Current;

    /// <summary>
    /// An unknown name throws from the dictionary, and too few parameters can throw from the
    /// lambda. GuideStep has taken the node off its list by then, so it is not fired a second time.
    /// </summary>
    public static void DoEvent(GuideNodeInfo node) => NodeEvents[node.doEvent](node.eventParams);

    static void _CancelFollow(string[] parameters) => _Camera.LookAtTarget(GUIDE_PRIORITY, null);

    static void _Give(MvRewardData reward)
    {
        // Rewards of other types are dropped here without a message, so a new type in the guide
        // data also needs a place in this test.
        if (reward.rewardType is RewardType.Currency or RewardType.CashByTime)
            Payout.Present(reward, source: "");
    }

    static void _On(string objectName, Action<SceneObject> act)
    {
        // An empty name means that there is no target and passes quietly, whereas a name that is
        // not found is logged as an error.
        if (objectName == "")
            return;

        if (Stage.Find(objectName) is { } target)
            act(target);
        else
            GameLog.Error("Guide error! not found gameObject : {0} ", objectName);
    }

    /// <summary>
    /// Throws on malformed text, unlike the TryParse in GuideConditions, and so ends the node's
    /// action.
    /// </summary>
    static int _Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    static float _Float(string text) => NumberUtil.ConvertToFloat(text);

    /// <summary>
    /// Reads "1,0,2.5" as (1, 0, 2.5); any other number of fields gives the default vector instead
    /// of an error.
    /// </summary>
    static Vector3 _Position(string text) => text.Split(',') is [var x, var y, var z] ? new(_Float(x), _Float(y), _Float(z)) : default;

    /// <summary>The optional pair that ends the parameters, which counts only when it is whole and last.</summary>
    static Vector2 _Offset(string[] parameters, int from) => parameters[from..] is [var x, var y] ? new(_Float(x), _Float(y)) : default;
}
