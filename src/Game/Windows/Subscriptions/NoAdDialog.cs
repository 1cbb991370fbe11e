/*
 * Fills in SubscriptionDialog for the no-ad pass: the page name, the event, the ownership check
 * and the banner. The base class does the showing and closing.
 */
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Windows.Shop;

namespace Tollbrink.Game.Windows.Subscriptions;

/// <summary>
/// Adds nothing, but gives this dialog a data type of its own to spawn.
/// </summary>
public sealed class NoAdDialogData : SubscriptionDialogData;

/// <summary>Offers rewards without their videos.</summary>
public sealed class NoAdDialog : SubscriptionDialog
{
    readonly NoAdButtons _buttons;

    public NoAdDialog(Kit ui) : base("noad_sub", NoAdEventArgs.EventId) =>
        LayOut(ui, ui.NoAdOffer(ui.InfoButton(InfoButtonName), _buttons = ui.Element("Buttons", ui => new NoAdButtons(ui))));

    protected override bool IsSubscribed => NoAdModel.Instance.IsNoAd;

    public static void Show(string source, bool flyAnim) => Show<NoAdDialog, NoAdDialogData>(source, flyAnim);

    /// <summary>
    /// Ignores its argument and always reports the source as "auto".
    /// </summary>
    public static void AutoShow(UIArgs? uiArgs) => Show("auto", flyAnim: true);

    protected override void ShowPurchased() => _buttons.SetPurchased(anima: false);
}
