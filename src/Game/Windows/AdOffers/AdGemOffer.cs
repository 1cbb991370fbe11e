using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Windows.Rewards;

namespace Tollbrink.Game.Windows.AdOffers;

/// <summary>What the HUD button and the dialog for the day's gems have in common.</summary>
static class AdGemOffer
{
    public const string Page = "extra_gem";

    public static void Claim(Component from)
    {
        Payout.Claim(MvRewardData.Of(CurrencyType.Gem, AdGemDefine.AD_GEMS_COUNT), "ad_extra_gem", from);
        AdGemModel.Instance.ClaimAdGem();
    }
}
