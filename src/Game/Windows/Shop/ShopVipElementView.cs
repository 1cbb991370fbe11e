/*
 * Shows the VIP banner with its rules and its buy button. Refresh and the VIP event share _Show,
 * which marks the button as purchased while VIP is held; only the event animates the change, as it
 * can happen before the player's eyes.
 */
using Tollbrink.Game.Model.Vip;
using Tollbrink.Game.Windows.Subscriptions;

namespace Tollbrink.Game.Windows.Shop;

/// <summary>The shop's offer of VIP.</summary>
public sealed class ShopVipElementView : ListeningElement
{
    readonly ShopButton _monthSubs;

    public ShopVipElementView(Kit ui) : base(VipEventArgs.EventId) =>
        ui.VipOffer(
            ui.InfoButton("VipRulesBtn").Calling(SubscriptionRulesView.ShowView),
            _monthSubs = ui.ShopButton("VipBtn", ProductDefine.VIP_SUBSCRIPTION_30, Tone.Gold));

    protected override void Refresh() => _Show(anima: false);

    protected override void OnEvent() => _Show(anima: true);

    void _Show(bool anima)
    {
        if (VipModel.Instance.IsVip)
            _monthSubs.SetPurchased(anima);
    }
}
