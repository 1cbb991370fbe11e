/*
 * Offers two ways out of a lack of gems: a video, limited in number, or a pack from the store.
 * ShowView turns a full price into the shortfall, and ShowOffers picks a pack to suit it and gives
 * its product id to the shop button. No press is handled here: the window waits for
 * PurchaseSuccessEventArgs and closes when the product bought is the one on offer.
 */
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Progression.Store;
using Tollbrink.Game.Windows.Store;

namespace Tollbrink.Game.Windows.Currencies;

public sealed class GemLackViewData : UIArgs
{
    /// <summary>The shortfall.</summary>
    public int consumeGems;
}

/// <summary>Offers gems for the day's video, or from the store.</summary>
public sealed class GemLackView : LackView
{
    readonly ShopButton _shopButton;
    readonly ExtraElementView _extraElementView;
    readonly MvText _remainCountText;
    readonly Image _remainCount;

    public GemLackView(Kit ui) : base(ui, "gem_lack")
    {
        _extraElementView = ui.Element("Extra", ui => new ExtraElementView(ui)).PinnedAt(Anchor.Top, 0, 72);
        _remainCount = ui.Pill(Theme.Teal, _remainCountText = ui.Line().FontSized(34).Colored(Color.White)).Tall(64);
        LayOut(ui, LackText.GemTitle, Icons.Gem,
            ui.Overlay(ui.Icon(Icons.Gem, 170), _remainCount.PinnedAt(Anchor.Top, 0, 72)),
            ui.Overlay(PackIcon, _extraElementView),
            _shopButton = ui.ShopButton("BuyBtn"));
    }

    protected override int AdRemainingTime => GemPackModel.Instance.GetAdGemPackRemainingTime();

    /// <summary>Takes the full price, and does nothing when the player has more than that.</summary>
    public static void ShowView(double consumeGems)
    {
        var shortfall = consumeGems - CurrencyModelQuery.GetNumber(CurrencyType.Gem);
        // At a price of 80 with 30 held the shortfall is 50. With exactly 80 held it is 0, and the
        // window still opens.
        if (shortfall < 0)
            return;

        var data = ReferencePool.Spawn<GemLackViewData>();
        // A shortfall too large for an int becomes int.MaxValue and does not wrap round to a
        // negative number.
        data.consumeGems = int.CreateSaturating(shortfall);
        UIFramework.Instance.ShowWindow<GemLackView>(UIPriority.Dialog, data);
    }

    public static void CloseView() => UIFramework.Instance.CloseWindow<GemLackView>();

    protected override void OnShow()
    {
        base.OnShow();
        Listen(PurchaseSuccessEventArgs.EventId, (_, e) =>
        {
            // The id is read when the event arrives, so it is compared with the pack on offer at
            // that moment. Purchases of other products leave the window open.
            if (e is PurchaseSuccessEventArgs purchase && purchase.ProductId == _shopButton.ProductID)
                Close();
        });
    }

    protected override void ClaimVideoReward() => GemPackController.Instance.ClaimAdGemPack();

    protected override double ShowOffers()
    {
        var shortfall = RequireUserData<GemLackViewData>().consumeGems;
        AdReward.Show(Icons.Gem, GemPackDefine.AD_GEM_PACK_REWARD);
        if (GemPackModel.Instance.GetSuitablePackageInfo(shortfall) is { } pack)
        {
            PackReward.Show(Icons.Gem, pack.gemCount);
            PackIcon.SetSprite(pack.packageIcon);
            _shopButton.ProductID = pack.productId;
            _extraElementView.SetExtraText(StrDefine.STR_FIRST_PURCHASE_BONUS.LocaleText(pack.firstPurchaseBonus));
            _extraElementView.SetAnimationPoints(ExtraElementView.RollPoint, -ExtraElementView.RollPoint, 0);
            // The bonus text is set in any case, but the badge is enabled only while this pack
            // still has its first bonus.
            _extraElementView.SetEnable(GemPackModel.Instance.HasFirstBonus(pack.packageId));
        }

        return shortfall;
    }

    protected override void OnAdStateChanged(bool isOffered)
    {
        // The count is read afresh at each change of state, so the pill is up to date whenever it
        // is shown; it is hidden while no video is offered.
        var remaining = GemPackModel.Instance.GetAdGemPackRemainingCount();
        _remainCountText.text = LackText.ExtraVideos.LocaleText(remaining, GemPackDefine.AD_GEM_PACK_COUNT);
        _remainCount.SetActive(isOffered);
    }
}
