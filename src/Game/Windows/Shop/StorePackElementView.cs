/*
 * Builds the card for one store pack: its amount, its picture, a buy button and a bonus flag.
 * Coupon and gem packs differ only in the Offer they hand to the shared constructor, the event
 * they listen to and the model they ask about the bonus. Refresh shows or hides the flag by
 * HasFirstBonus, so the flag follows the model and keeps no state of its own here.
 */
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Windows.Store;

namespace Tollbrink.Game.Windows.Shop;

/// <summary>A pack from the store, flagged while its first-purchase bonus is to be had.</summary>
public abstract class StorePackElementView : ListeningElement
{
    readonly ExtraElementView _extraElementView;

    /// <summary>
    /// The id given to the base class is that of the pack's bonus event, as the bonus is the only
    /// thing on the card that changes.
    /// </summary>
    protected StorePackElementView(Kit ui, int bonusEventId, Offer offer) : base(bonusEventId)
    {
        var number = ui.OfferText(offer.Color, 48);
        // A count of 50 reads "x50".
        number.text = StringUtil.Format("x{0}", offer.Count);
        _extraElementView = ui.Element("Extra", ui => new ExtraElementView(ui)).PinnedAt(Anchor.Bottom);
        _extraElementView.Owner.LocalScale = new(0.88f);
        _extraElementView.SetExtraText(StrDefine.STR_FIRST_PURCHASE_BONUS.LocaleText(offer.Pack.firstPurchaseBonus));
        // RollPoint is 64 + 34 * 5 / 4, which is 106 in whole numbers, so the texts wait at 106
        // above and 106 below the middle, 0.
        _extraElementView.SetAnimationPoints(ExtraElementView.RollPoint, -ExtraElementView.RollPoint, 0);

        // The button's name joins the offer's name and the pack's id, as in "GemPackBtn3", so that
        // each pack has its own.
        var buy = ui.ShopButton($"{offer.Name}Btn{offer.Pack.packageId}", offer.Pack.productId).Tall(OfferPieces.ButtonHeight);
        var art = ui.Overlay(ui.OfferArt(offer.Picture, 250), _extraElementView).Padded(0, 0, 0, 44);
        ui.OfferCard(offer.Color, ui.Amount(offer.Icon, number), art, buy).Gapped(8);
    }

    protected abstract bool HasFirstBonus { get; }

    protected override void Refresh() => _extraElementView.SetEnable(HasFirstBonus);

    /// <summary>
    /// Carries what differs between kinds of pack, so that the constructor needs no knowledge of
    /// coupons or gems.
    /// </summary>
    protected readonly record struct Offer(string Name, StorePackInfo Pack, int Count, string Icon, string Picture, Color Color);
}

/// <summary>A pack of coupons.</summary>
public sealed class ShopAdCouponPackSubElementView(Kit ui, int packId)
    : StorePackElementView(ui, AdCouponBonusEventArgs.EventId, _OfferOf(AdCouponPackDefine.PACKAGE_DICT[packId]))
{
    protected override bool HasFirstBonus => AdCouponPackModel.Instance.HasFirstBonus(packId);

    /// <summary>
    /// Static because it runs among the arguments of the base constructor, where the instance
    /// cannot be used yet.
    /// </summary>
    static Offer _OfferOf(AdCouponPackDefine.AdCouponPackageInfo pack) =>
        new("CouponPack", pack, pack.couponCount, Icons.AdCoupon, ShopArt.CouponPack(pack.packageId), ShopArt.Sky);
}

/// <summary>A pack of gems.</summary>
public sealed class GemPackElementView(Kit ui, int packId)
    : StorePackElementView(ui, GemPackBonusEventArgs.EventId, _OfferOf(GemPackDefine.PACKAGE_DICT[packId]))
{
    protected override bool HasFirstBonus => GemPackModel.Instance.HasFirstBonus(packId);

    static Offer _OfferOf(GemPackDefine.GemPackPackageInfo pack) =>
        new("GemPack", pack, pack.gemCount, Icons.Gem, pack.packageIcon, ShopArt.Midnight);
}
