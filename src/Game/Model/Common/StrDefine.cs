/*
 * Holds nothing but compile-time integers: callers pick a text by its number, so a number and the
 * text it stands for have to change together. The ids rise down the list but have gaps, and some
 * names share one id.
 */
namespace Tollbrink.Game.Model.Common;

/// <summary>Ids of the texts that several windows and controllers show.</summary>
public static class StrDefine
{
    public const int StrCancel = 11;
    public const int STR_COMPLETE = 20;
    public const int StrConfirm = 31;
    public const int SUBS_ACTIVE = 667;

    public const int StrLv = 100001;
    public const int StrFree = 100005;
    public const int StrFishUnlockTitle = 100006;
    public const int StrFishLockTitle = 100007;
    public const int StrScheduleRecallTitle = 100008;
    public const int StrScheduleRecallMessage = 100009;
    public const int StrScheduleCloseTitle = 100010;
    public const int StrScheduleCloseMessage = 100011;
    public const int StrNotificationTitle = 100012;
    public const int StrNotificationContent = 100013;
    public const int STR_CUSTOMER_EXP_CLAIM_DESC = 100014;
    public const int StrHookRodUpgrade = 100015;
    public const int StrHookFishUpgradeDesc = 100016;
    public const int StrTimeMinute = 100037;

    public const int STR_DISCONNECT_STORE = 200113;

    /// <summary>Despite its name, the message for a purchase that failed or was cancelled.</summary>
    public const int STR_PURCHASED = 200114;
    public const int STR_REPEAT_PURCHASE = 200115;
    public const int STR_NOT_RESUME_ITEM = 200116;
    /// <summary>
    /// The number 200117 is skipped just before this one, so an id can't be worked out by counting
    /// on from its neighbour.
    /// </summary>
    public const int STR_PURCHASE_REPEAT_REQUEST = 200118;
    public const int STR_RESTORE_FAILED = 200119;
    public const int STR_UNKNOWN_PRODUCT = 200120;
    public const int STR_PURCHASE_BUSY = 200121;
    public const int STR_NOTICE_BUILD_COMPLETE = 200122;
    public const int STR_NOTICE_UPGRADE_COMPLETE = 200123;
    public const int STR_AD_REMAIN_DESC = 200124;
    /// <summary>
    /// Takes its value from STR_AD_REMAIN_DESC, as the next constant does, so all three mean text
    /// 200124. Renumbering that one moves the other two, and a wording for chests alone would need
    /// its own id here.
    /// </summary>
    public const int STR_CHEST_REMAIN_COUNT = STR_AD_REMAIN_DESC;
    public const int STR_AD_GEM_PACK_REMAIN_COUNT = STR_AD_REMAIN_DESC;
    public const int STR_OFFLINE_CLAIM = 200125;

    public const int STR_AD_COUPON_PACK_DETAIL = 9000202;
    public const int STR_FIRST_PURCHASE_BONUS = 9050004;
}
