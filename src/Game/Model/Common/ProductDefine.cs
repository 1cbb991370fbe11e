namespace Tollbrink.Game.Model.Common;

/// <summary>Store ids of the subscriptions and the gem bank. Packs carry their own.</summary>
public static class ProductDefine
{
    public const string NO_AD_SUBSCRIPTION_7 = "k4_tmvo012312001.sub_skip_ads_7";
    public const string NO_AD_SUBSCRIPTION_30 = "k4_tmvo012312001.sub_skip_ads_30";
    public const string VIP_SUBSCRIPTION_30 = "k4_tmvo012505002.sub_vip_30";
    public const string MONTHLY_CARD_SUBSCRIPTION_30 = "k4_tmvo012312001.sub_gem_pass_30";
    public const string GEM_BANK = "k4_tmvo012312001.piggy_bank";
}
