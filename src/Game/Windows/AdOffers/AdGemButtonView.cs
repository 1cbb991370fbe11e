using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Windows.MainMenu;

namespace Tollbrink.Game.Windows.AdOffers;

/// <summary>The HUD button that pays gems for a video. It is hidden once the day's claims are used up.</summary>
public sealed class AdGemButtonView : Component
{
    readonly Image _gemIcon;
    readonly MvText _claimCountText;
    readonly AdButton _button;

    public AdGemButtonView(Kit ui)
    {
        // On the gem's left: its right is the corner of the video or coupon mark.
        var gemCount = ui.Outlined().FontSized(46).PinnedAt(Anchor.BottomLeft, -22, -4);
        gemCount.text = StringUtil.Format("+{0}", AdGemDefine.AD_GEMS_COUNT);
        var face = ui.HudFace(_gemIcon = ui.Icon(Icons.Gem, 104).Holding(gemCount), _claimCountText = ui.Outlined().FontSized(34));
        _button = ui.AdTappable("AdGemBtn", AdGemOffer.Page, face);
        _button.OnRewardVideoDone = _OnVideoDone;
    }

    protected override void OnCreate()
    {
        AdGemClaimUpdateEventArgs.AddListener(_OnChange);
        FeatureEnableEventArgs.AddListener(_OnChange);
        _Refresh();
    }

    protected override void OnDestroy()
    {
        AdGemClaimUpdateEventArgs.RemoveListener(_OnChange);
        FeatureEnableEventArgs.RemoveListener(_OnChange);
    }

    void _OnChange(object? sender, BaseEventArgs e) => _Refresh();

    void _Refresh()
    {
        var claimsLeft = AdGemModel.Instance.ClaimCount;
        _claimCountText.text = StringUtil.Format("{0}/{1}", claimsLeft, AdGemDefine.AD_GEMS_CLAIM_COUNT);
        _button.Offer(Owner, FeatureModel.Instance.IsUnlocked(FeatureType.AdReward) && claimsLeft > 0);
    }

    void _OnVideoDone(string buttonName, bool rewarded)
    {
        if (rewarded)
            AdGemOffer.Claim(_gemIcon);
    }
}
