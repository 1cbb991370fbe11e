/*
 * Offers the no-ad pass at two prices side by side, each a caption over its buy button.
 * SetPurchased turns the pair into a single mark of ownership, for which the month's button is
 * kept.
 */
using Tollbrink.Game.Windows.Shop;

namespace Tollbrink.Game.Windows.Subscriptions;

/// <summary>The two products that skip videos. Neither lapses, so they are offered as one pass at a choice of prices.</summary>
public sealed class NoAdButtons : Component
{
    readonly UiRect _weekChoice;
    readonly MvText _monthCaption;
    readonly ShopButton _monthSubs;

    public NoAdButtons(Kit ui)
    {
        MvText Caption(int textId) => ui.OfferText(ShopArt.Lagoon, 32, textId);

        UiRect Choice(MvText caption, ShopButton button) => ui.Column(caption, button.Tall(OfferPieces.ButtonHeight)).Gapped(4);

        _monthSubs = ui.ShopButton("NoAdMonthBtn", ProductDefine.NO_AD_SUBSCRIPTION_30, Tone.Gold);
        _weekChoice = Choice(Caption(SubscriptionText.Standard), ui.ShopButton("NoAdWeekBtn", ProductDefine.NO_AD_SUBSCRIPTION_7));
        ui.Buttons(_weekChoice, Choice(_monthCaption = Caption(SubscriptionText.Supporter), _monthSubs)).Gapped(14);
    }

    public void SetPurchased(bool anima)
    {
        // Takes away the week's caption and button together, as they share one column.
        _weekChoice.SetActive(false);
        // Only the caption goes here, because the month's button stays to show the purchase.
        _monthCaption.SetActive(false);
        _monthSubs.SetPurchased(anima);
    }
}
