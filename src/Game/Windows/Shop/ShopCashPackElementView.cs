/*
 * Builds the card of one cash pack wholly in its constructor. Nothing here refreshes it, so the
 * reward shown is the one worked out when the card was built, while a purchase passes on only the
 * pack id.
 */
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Progression.Store;

namespace Tollbrink.Game.Windows.Shop;

/// <summary>Some time's worth of the resort's income, for gems.</summary>
public sealed class ShopCashPackElementView : Component
{
    public ShopCashPackElementView(Kit ui, int packId)
    {
        var pack = CashPackModel.Instance.GetPackageInfo(packId);
        var color = ShopArt.Meadow;
        var number = ui.OfferText(color, 48);
        var worth = ui.OfferText(color, 32);
        var cost = ui.ButtonText();
        number.text = CashPackController.Instance.GetPackageRewardCash(packId).UnitString(Rounding.Down);
        // The duration is held in seconds and shown in minutes: 1800 reads as 30.
        worth.text = ShopText.MinutesOfIncome.LocaleText(pack.rewardDuration / TimeUtil.OneMinSecond);
        cost.text = StringUtil.Format("{0}", pack.costGem);

        var buy = ui.Button($"CashPackBtn{packId}", Tone.Gem, ui.Amount(Icons.Gem, cost)).Tall(OfferPieces.ButtonHeight);
        buy.Calling(() => CashPackController.Instance.BuyCashPack(packId));
        ui.OfferCard(color, ui.Amount(Icons.Cash, number), ui.OfferArt(pack.iconPath, 250), worth, buy).Gapped(8);
    }
}
