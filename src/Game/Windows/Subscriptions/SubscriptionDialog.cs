/*
 * Runs the life of a subscription dialog, while subclasses supply the offer and the ownership
 * check. The static Show packs the source and flight choice into pooled data, and OnShow reads
 * them back, records the visit, marks an offer already owned and listens for changes. When a
 * change leaves the player subscribed, a toast appears and the dialog closes.
 */
using Tollbrink.Engine.Animation;
using Tollbrink.Game.Windows.Notices;

namespace Tollbrink.Game.Windows.Subscriptions;

public abstract class SubscriptionDialogData : UIArgs
{
    public string source = "";

    /// <summary>Whether the dialog flies off towards the shop's button when it closes.</summary>
    public bool flyAnim;
}

/// <summary>Offers one subscription, and closes with a toast once the player has it.</summary>
public abstract class SubscriptionDialog(string page, int changeEventId) : UIWindow
{
    /// <summary>
    /// The subclasses give this name to their info button and OnButtonClickEvent compares against
    /// it, so both sides must use the constant.
    /// </summary>
    protected const string InfoButtonName = "Infobtn";

    protected abstract bool IsSubscribed { get; }

    public override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == InfoButtonName)
            SubscriptionRulesView.ShowView();
    }

    protected static void Show<TDialog, TData>(string source, bool flyAnim)
        where TDialog : SubscriptionDialog
        where TData : SubscriptionDialogData, new()
    {
        var data = ReferencePool.Spawn<TData>();
        data.source = source;
        data.flyAnim = flyAnim;
        UIFramework.Instance.ShowWindow<TDialog>(UIPriority.Dialog, data);
    }

    protected static void LayOut(Kit ui, Component offer) =>
        ui.Dialog(SubscriptionText.Offer, offer, ui.Paragraph(SubscriptionText.ForGood)).ClosingItself().Wide(Theme.PageWidth);

    protected abstract void ShowPurchased();

    protected override void OnShow()
    {
        var data = RequireUserData<SubscriptionDialogData>();
        if (data.flyAnim)
            Owner.Require<Animator>().Graph = KitMotion.PopAndFly;
        Owner.Add<PurchaseRoadTracker>().Expose(page, data.source);
        // An owner who opens the dialog sees the purchased state and it stays open; only a later
        // event closes it.
        if (IsSubscribed)
            ShowPurchased();
        Listen(changeEventId, _OnChange);
    }

    void _OnChange(object? sender, BaseEventArgs e)
    {
        // The event alone does not prove a purchase, so the state is checked and the dialog stays
        // open if there is none.
        if (!IsSubscribed)
            return;

        ToastMessageView.ShowView(StrDefine.SUBS_ACTIVE.LocaleText());
        Close();
    }
}
