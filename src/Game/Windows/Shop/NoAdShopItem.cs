/*
 * Places the no-ad offer in the shop and marks its buttons as purchased once NoAdModel says so,
 * without animation on a refresh and with it on the event.
 */
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Windows.Subscriptions;

namespace Tollbrink.Game.Windows.Shop;

/// <summary>The shop's offer of rewards without videos.</summary>
public sealed class NoAdShopItem : ListeningElement
{
    readonly NoAdButtons _buttons;

    public NoAdShopItem(Kit ui) : base(NoAdEventArgs.EventId) =>
        ui.NoAdOffer(
            ui.InfoButton("NoAdRulesBtn").Calling(SubscriptionRulesView.ShowView),
            _buttons = ui.Element("Buttons", ui => new NoAdButtons(ui)));

    protected override void Refresh() => _Show(anima: false);

    protected override void OnEvent() => _Show(anima: true);

    /// <summary>
    /// Only goes towards purchased: while IsNoAd is false, the buttons are left as they are.
    /// </summary>
    void _Show(bool anima)
    {
        if (NoAdModel.Instance.IsNoAd)
            _buttons.SetPurchased(anima);
    }
}
