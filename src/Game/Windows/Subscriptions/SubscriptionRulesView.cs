/*
 * Lists the subscription terms as three cards, each an icon beside a paragraph, in a dialog that
 * the player can close. ShowView takes no data, so the shop and the subscription dialogs can open
 * it alike.
 */
using Tollbrink.Game.Windows.Shop;

namespace Tollbrink.Game.Windows.Subscriptions;

/// <summary>The terms of the two subscriptions.</summary>
public sealed class SubscriptionRulesView : UIWindow
{
    public SubscriptionRulesView(Kit ui)
    {
        Component Rule(string icon, int textId) =>
            ui.Card(ui.Row(ui.Icon(icon, 140), ui.Paragraph(textId).FontSized(36).Left().Growing()));

        ui.Dialog(SubscriptionText.Rules,
            Rule(Icons.Check, SubscriptionText.RuleTerm),
            Rule(ShopArt.Crown, SubscriptionText.RuleVip),
            Rule(ShopArt.NoAd, SubscriptionText.RuleNoAd)).ClosingItself().Body.Gapped(Theme.Gap);
    }

    public static void ShowView() => UIFramework.Instance.ShowWindow<SubscriptionRulesView>(UIPriority.Dialog);
}
