using Tollbrink.Engine.Ui.Controls;
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Windows.Shop;

namespace Tollbrink.Game.Windows.NewbeePacks;

/// <summary>The starter packs that are left, of which only the first can be taken.</summary>
public sealed class NewbeePackView : UIWindow
{
    readonly UiRect _newbeePackContent;
    readonly ScrollView _list;
    readonly Dictionary<int, NewbeePackElementView> _newbeePackElementViews = [];

    public NewbeePackView(Kit ui) =>
        ui.Dialog(NewbeePackText.Title,
            ui.OfferBanner(ShopArt.Lagoon, ui.OfferArt(ShopArt.Gifts, 270, hasRays: true),
                ui.OfferText(ShopArt.Lagoon, 54, NewbeePackText.Headline).Left(),
                ui.OfferNote(NewbeePackText.Blurb)),
            _list = ui.Scroll(_newbeePackContent = ui.Column().Gapped(0).Padded(20, 14, 20, 0)).AtMost(0, 1100))
            .ClosingItself().Wide(Theme.PageWidth).Body.Padded(32, 32, 32, 20).Gapped(12);

    public static void ShowView(UIArgs? uiArgs = null) => UIFramework.Instance.ShowWindow<NewbeePackView>(UIPriority.Dialog, uiArgs);

    public static void CloseView() => UIFramework.Instance.CloseWindow<NewbeePackView>();

    public static void AutoPop() => UIFramework.Instance.AutoPop(ShowView, DialogPriority.NEWBEE_PACK);

    protected override void OnShow()
    {
        var packs = NewbeePackModel.Instance.UnClaimedPacks;
        foreach (var pack in packs)
        {
            var element = _newbeePackElementViews[pack.id] = NewbeePackElementView.Template.Create(_newbeePackContent.Owner);
            element.Init(_OnDisappeared, pack, last: pack == packs[^1]);
        }

        // The list keeps the height that it opened with, so that the window does not shrink and move as packs go: the next pack
        // comes up into the place of the one just taken, with its button under the pointer.
        _list.Owner.Rect.MinSize = new(0, _list.Owner.Rect.Height);

        Listen(NewbeePackClaimEventArgs.EventId, (_, e) =>
        {
            if (e is NewbeePackClaimEventArgs claim)
                _newbeePackElementViews.GetValueOrDefault(claim.PackId)?.ShowDisappearAnimation();
        });
    }

    void _OnDisappeared()
    {
        if (NewbeePackModel.Instance.GetCurrentPack() is { } next)
            _newbeePackElementViews.GetValueOrDefault(next.id)?.ShowUnlockAnimation().Forget();
        else
            Close();
    }
}
