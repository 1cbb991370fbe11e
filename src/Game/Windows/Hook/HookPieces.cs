using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Windows.Rewards;

namespace Tollbrink.Game.Windows.Hook;

/// <summary>What several of the hook windows show or do.</summary>
static class HookPieces
{
    public const string AdPage = "hook_free_bait";

    const string _TANK = "Assets/Game/Sprites/Hook/tank.png";

    public static string AdsLeft => StringUtil.Format("{0}/{1}", HookModel.Instance.GetRemainAdCount(), HookDefine.AD_COUNT_PER_DAY);

    extension(HookFishData fish)
    {
        public string RevenueText => fish.DesignData.revenueBuffDesc.LocaleText(fish.GetRevenueBuff().Value);

        public string JoyText => fish.DesignData.joyBuffDesc.LocaleText(fish.GetJoyBuff().Value);
    }

    /// <summary>Water over sand, for a fish's picture.</summary>
    public static Image Tank(Kit ui, Image fish, float glow) =>
        ui.Panel(_TANK, Color.White).Holding(ui.Icon(Panels.Glow, glow).Colored(Color.White.WithAlpha(0.45f)), fish);

    /// <summary>Pays a video's bait, if the day still has one to pay.</summary>
    public static void ClaimAdBait(Component from)
    {
        if (HookModel.Instance.GetRemainAdCount() <= 0)
            return;

        Payout.Claim(MvRewardData.Of(CurrencyType.Bait, HookDefine.AD_BAIT_COUNT), "hook_ad_bait", from);
        HookModel.Instance.ClaimAdBait();
    }
}
