/*
 * Fixes the amount of cash on opening, shows it and pays it out when ClaimVideoReward runs.
 * Closing reports through AdCashClaimEventArgs whether it was claimed, and AdCashButtonView picks
 * its next wait from that.
 */
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Windows.Rewards;
using Tollbrink.Game.World.Rooms;

namespace Tollbrink.Game.Windows.AdOffers;

/// <summary>Offers five minutes of the resort's income, as it stands on opening, for a video.</summary>
public sealed class AdCashView : VideoOfferWindow
{
    readonly Image _cashIcon;
    readonly MvText _cashText;
    double _cash;
    bool _isClaimed;

    public AdCashView(Kit ui) =>
        ui.Dialog(AdOfferText.CashTitle,
            ui.Showcase(_cashIcon = ui.Icon(CashPackDefine.PACKAGE_DICT[2].iconPath, 340), 340),
            ui.Amount(Icons.Cash, _cashText = ui.Heading().FontSized(72)),
            ui.Paragraph(AdOfferText.CashBody),
            ui.Buttons(ui.AdButton("AdBtn", "extra_cash", AdOfferText.Claim))).WithClose();

    public static void ShowView() => UIFramework.Instance.ShowWindow<AdCashView>(UIPriority.Dialog);

    public static void CloseView() => UIFramework.Instance.CloseWindow<AdCashView>();

    public override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == "CloseBtn")
            Close();
    }

    protected override void ClaimVideoReward()
    {
        // Set before the payout, so a close that happened during it would already report a claim.
        _isClaimed = true;
        Payout.Claim(MvRewardData.Of(CurrencyType.Cash, _cash), "ad_extra_cash", _cashIcon);
    }

    protected override void OnShow()
    {
        // Kept in a field so that the payout equals the offer even if the revenue changes while
        // the window is open.
        _cash = RoomController.Instance.ExpectRevenue() * GameDefine.AD_CASH_FACTOR;
        _cashText.text = _cash.UnitString(Rounding.Down);
    }

    protected override void OnClose() => AdCashClaimEventArgs.Fire(this, _isClaimed);
}
