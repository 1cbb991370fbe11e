/*
 * Pairs a condition's key with the integers of its parameter and returns a closure that reads the
 * models at each call, so a check built at scene load follows later changes. Trigger tries its own
 * keys and hands the rest to Skip, so a key of Skip also works as a trigger, but not the reverse.
 * GuideTrigger builds both checks when it adds a guide.
 */
using System.Globalization;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Guides;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Game.Model.Vip;
using Tollbrink.Game.Progression.Tasks;

namespace Tollbrink.Game.Progression.Guides;

/// <summary>Turns a guide's condition into its check: null for an unknown key, or a parameter that does not suit the key.</summary>
public static class GuideConditions
{
    public static Func<bool>? Trigger(string key, string parameter) => (key, Numbers(parameter)) switch
    {
        ("FirstEnterGame", _) => () => GuideController.Instance.IsRunning,
        ("GuideCompleted", [var guide]) => () => GuideModel.Instance.GuideIsFinish(guide),
        ("ReceiveMainTask", [var task]) => () => MainTaskModel.InstanceOrNull?.GetTaskData(task) is not null,
        ("VipCheck", _) => () => VipModel.Instance.IsVip,
        ("CustomerExpCheck", _) => () => CustomerModel.Instance.HasUnClaimExpCustomer(),
        ("RankCheck", [var rank]) => () => RankModel.Instance.GetCurRank() >= rank,
        ("RankTaskCompleted", _) => () => MainTaskController.Instance.IsCurRankTaskCompleted(),
        _ => Skip(key, parameter),
    };

    /// <summary>
    /// "RoomCheck" with "104-2" holds once room 104 is at level 2 or above; with "104" alone no
    /// pattern fits and the result is null. Missing room data makes the comparison null &gt;=
    /// level, which is false.
    /// </summary>
    public static Func<bool>? Skip(string key, string parameter) => (key, Numbers(parameter)) switch
    {
        ("RoomCheck", [var room, var level]) => () => RoomModel.InstanceOrNull?.GetRoomData(room)?.SaveData.level >= level,
        ("UnitCheck", [var room, var unit, var level]) =>
            () => RoomModel.InstanceOrNull?.GetRoomUnitData(room, unit)?.SaveData.level >= level,
        _ => null,
    };

    /// <summary>The integers of "104-10401-2"; none if any is malformed.</summary>
    public static int[] Numbers(string parameter)
    {
        var fields = parameter.Split('-');
        var numbers = new int[fields.Length];
        for (var i = 0; i < fields.Length; i++)
        {
            // An empty parameter splits into one empty field, which fails here, so it too gives an
            // empty array.
            if (!int.TryParse(fields[i], CultureInfo.InvariantCulture, out numbers[i]))
                return [];
        }

        return numbers;
    }
}
