/*
 * Holds fixed values for moving, showing and animating customers, with no state that changes
 * during play. The numbers and strings are compile-time constants, while the vectors and
 * AnimationInfos are built once, when the class is initialised. AnimationInfos leads from an
 * action key to its candidate states: "sit" gives two, "walk" just one, and an unknown key throws
 * when indexed. Its arrays are shared by all readers, so treat them as read-only.
 */
namespace Tollbrink.Game.Model.Customers;

/// <summary>The customers' speeds, offsets, emojis and animations.</summary>
public static class CustomerDefine
{
    /// <summary>
    /// CustomerData does not read this number: it counts stars by the length of expMilestones and
    /// rewards by that of gemRewards. Changing it alone leaves both as they were.
    /// </summary>
    public const int MilestoneCount = 3;
    public const float CustomerMoveSpeed = 5.333f;
    /// <summary>
    /// Twice CustomerMoveSpeed (2 × 5.333 = 10.666), but written out as its own number, so a change
    /// to one does not carry over to the other.
    /// </summary>
    public const float CustomerRunSpeed = 10.666f;
    public const float CustomerSatisfyBoardSize = 25;

    public const float EmojiDuration = 3;
    public const string EmojiNoRest = "emoji_norest";
    /// <summary>
    /// The value is spelled "crowd" although the constant says "Crowed"; a text search for one
    /// misses the other.
    /// </summary>
    public const string EmojiCrowed = "emoji_crowd";
    public const string EmojiNoFish = "emoji_nofish";
    public const string EmojiNoBoat = "emoji_noboat";
    public const string EmojiAngry = "emoji_angry";
    public const string EmojiSatisfy = "emoji_satisfy";

    /// <summary>
    /// A full project path with folder and extension, so moving or renaming the prefab breaks it
    /// without a compiler error.
    /// </summary>
    public const string PuppetAssetPath = "Assets/Game/Prefabs/World/Customer/Puppet.prefab";
    public const string ShadowAssetPath = "Assets/Game/Prefabs/World/Customer/Shadow.prefab";

    /// <summary>
    /// Equal to SatisfyOffset, so both land on the same spot when added to the same position.
    /// </summary>
    public static readonly Vector3 ProgressOffset = new(0, 3.5f, 0);
    public static readonly Vector3 SatisfyOffset = new(0, 3.5f, 0);
    public static readonly Vector3 MessageOffset = new(4, 8.3f, 4);
    public static readonly Vector3 EmojiOffset = new(2, 5, 2.75f);
    public static readonly Vector3 CashEffectOffset = new(8.3f, 12.5f, 8.3f);
    public static readonly Vector3 EquipEffectOffset = new(0, 1.5f, 0);
    /// <summary>
    /// Enlarges width and height by a fifth and leaves depth unchanged.
    /// </summary>
    public static readonly Vector3 EquipEffectScale = new(1.2f, 1.2f, 1);
    public static readonly Vector3 CustomerSatisfyBoardOffset = new(-134, 30, 5);

    /// <summary>The animation states from which a customer picks one for each action.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> AnimationInfos = new Dictionary<string, string[]>
    {
        ["sit"] = ["group_sit_01", "group_sit_02"],
        ["liedown"] = ["group_liedown_01", "group_liedown_02"],
        ["vipliedown"] = ["group_vipliedown_01"],
        ["shopping"] = ["group_shopping_01"],
        ["eating"] = ["group_eating_01"],
        ["fishing"] =
            ["group_fishing_01", "group_fishing_02", "group_fishing_03", "group_fishing_04", "group_fishing_05", "group_fishing_06"],
        ["watching"] = ["group_watching_01"],
        ["stand"] = ["stand_normal"],
        ["wait"] = ["group_wait_01"],
        ["walk"] = ["walk_normal"],
        ["run"] = ["run_normal"],
        ["food"] = ["action_qucan"],
        ["checkout"] = ["group_checkout_01"],
        ["waitingarea"] = ["group_waitingarea_01"],
        ["waitingstand"] = ["group_waitingstand_01", "group_wait_01"],
        ["maintenance"] = ["group_zuoziyanjiu_01"],
        ["boatseat_1"] = ["group_boat_01", "group_boat_02", "group_boat_03"],
        ["boatseat_2"] = ["group_yuantiao_02"],
        ["boatseat_3"] = ["group_yuantiao_01"],
        ["equipwalk"] = ["walk_equip"],
        ["equiprun"] = ["run_equip"],
        ["equipstand"] = ["stand_equip"],
        ["equipcheckout"] = ["equip_checkout_01"],
    };
}
