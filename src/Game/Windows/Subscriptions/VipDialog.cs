/*
 * Fills in SubscriptionDialog for VIP, with the same banner as the shop but its own buy button.
 * The base class calls ShowPurchased when the dialog opens for a player who already has VIP.
 */
using Tollbrink.Game.Model.Vip;
using Tollbrink.Game.Windows.Shop;

namespace Tollbrink.Game.Windows.Subscriptions;

public sealed class VipDialogData : SubscriptionDialogData;

/// <summary>Offers VIP.</summary>
public sealed class VipDialog : SubscriptionDialog
{
    readonly ShopButton _monthSubs;

    public VipDialog(Kit ui) : base("vip_sub", VipEventArgs.EventId)
    {
        // Kept in a field because ShowPurchased needs it after the layout is done.
        _monthSubs = ui.ShopButton("VipBtn", ProductDefine.VIP_SUBSCRIPTION_30, Tone.Gold);
        LayOut(ui, ui.VipOffer(ui.InfoButton(InfoButtonName), _monthSubs));
    }

    protected override bool IsSubscribed => VipModel.Instance.IsVip;

    public static void Show(string source, bool flyAnim) => Show<VipDialog, VipDialogData>(source, flyAnim);

    public static void AutoShow(UIArgs? uiArgs) => Show("auto", flyAnim: true);

    /// <summary>
    /// Not animated, as the purchase was made before the dialog opened.
    /// </summary>
    protected override void ShowPurchased() => _monthSubs.SetPurchased(anima: false);
}
