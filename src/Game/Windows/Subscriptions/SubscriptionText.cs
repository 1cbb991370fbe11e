/*
 * Holds the locale ids for the subscription banners, dialogs and rules. VipOffline and VipBuilders
 * are formatted with numbers, two and one in that order, so their texts must suit those arguments.
 */
namespace Tollbrink.Game.Windows.Subscriptions;

static class SubscriptionText
{
    public const int Vip = 2_150_100;
    public const int VipOffline = 2_150_101;
    public const int VipBuilders = 2_150_102;
    public const int VipGift = 2_150_103;
    public const int NoAd = 2_150_104;
    public const int NoAdPerk = 2_150_105;
    public const int Standard = 2_150_106;
    public const int Supporter = 2_150_107;
    public const int Offer = 2_150_108;
    public const int ForGood = 2_150_109;

    public const int Rules = 2_150_120;
    public const int RuleTerm = 2_150_121;
    public const int RuleVip = 2_150_122;
    public const int RuleNoAd = 2_150_123;
}
