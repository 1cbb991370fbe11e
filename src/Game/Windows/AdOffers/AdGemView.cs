/*
 * Shows how many gems a video pays and how many claims remain, both filled in on opening. The
 * payout goes through AdGemOffer.Claim, which also records the claim and is shared with the HUD
 * button.
 */
using Tollbrink.Game.Model.Packs;

namespace Tollbrink.Game.Windows.AdOffers;

/// <summary>The day's gems for a video, as a dialog.</summary>
public sealed class AdGemView : VideoOfferWindow
{
    readonly Image _gemIcon;
    readonly MvText _claimCountText;
    readonly MvText _gemCountText;
    readonly AdButton _adButton;

    public AdGemView(Kit ui) =>
        ui.Dialog(AdOfferText.GemTitle,
            ui.Showcase(_gemIcon = ui.Icon(GemPackDefine.PACKAGE_DICT[1].packageIcon, 300), 340),
            ui.Amount(Icons.Gem, _gemCountText = ui.Heading().FontSized(72)),
            ui.Column(ui.Paragraph(AdOfferText.GemBody), _claimCountText = ui.Caption()).Gapped(8),
            ui.Buttons(_adButton = ui.AdButton("AdBtn", AdGemOffer.Page, AdOfferText.Claim))).WithClose();

    public static void ShowView() => UIFramework.Instance.ShowWindow<AdGemView>(UIPriority.Dialog);

    public static void CloseView() => UIFramework.Instance.CloseWindow<AdGemView>();

    public override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == "CloseBtn")
            Close();
    }

    /// <summary>
    /// The icon is handed over as the component the payout comes from.
    /// </summary>
    protected override void ClaimVideoReward() => AdGemOffer.Claim(_gemIcon);

    protected override void OnShow()
    {
        var claimsLeft = AdGemModel.Instance.ClaimCount;
        _gemCountText.text = AdGemDefine.AD_GEMS_COUNT.UnitString(Rounding.Down);
        _claimCountText.text = StrDefine.STR_AD_REMAIN_DESC.LocaleText(claimsLeft, AdGemDefine.AD_GEMS_CLAIM_COUNT);
        // With 1 claim left the button works; at 0 the dialog still shows its count, but the
        // button is disabled.
        _adButton.Disable = claimsLeft <= 0;
    }
}
