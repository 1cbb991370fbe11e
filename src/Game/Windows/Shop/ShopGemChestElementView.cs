/*
 * Builds a chest card with two overlaid buttons that open the same chest; Refresh shows the key
 * button while the player holds a key and the gem button otherwise. Both make the same OpenChest
 * call with only the chest id, so the button pressed does not tell the controller how to charge.
 * Prices, tiers, colour and name are fixed at construction, and Refresh reads only the keys held.
 */
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Progression.Chests;
using Tollbrink.Game.Windows.Chests;
using static Tollbrink.Game.Model.Chests.ChestDefine;

namespace Tollbrink.Game.Windows.Shop;

/// <summary>A chest that opens with a key while the player has one, and else with gems.</summary>
public sealed class ShopGemChestElementView : ListeningElement
{
    readonly CurrencyType _keyType;
    readonly MvButton _keyObj;
    readonly MvButton _gemObj;
    readonly MvText _keysHeldText;

    public ShopGemChestElementView(Kit ui, int chestId) : base(FishGachaEventArgs.EventId)
    {
        // Both buttons get the same name from the chest id; Refresh leaves only one of them
        // active.
        MvButton Buy(Tone tone, string icon, MvText amount) => ui.Button($"ChestBuyBtn{chestId}", tone, ui.Amount(icon, amount))
            .Tall(OfferPieces.ButtonHeight)
            .Calling(() => ChestController.Instance.OpenChest(chestId, isGemLackView: false, isRetry: false));

        var chest = CHEST_CONFIGS[chestId];
        // Any quality other than epic or rare gets the ordinary colour and name.
        var (color, nameId) = chest.quality switch
        {
            ChestQuality.Epic => (ShopArt.Amber, ShopText.EpicChest),
            ChestQuality.Rare => (ShopArt.Plum, ShopText.RareChest),
            _ => (ShopArt.Sky, ShopText.OrdinaryChest),
        };
        var costGemText = ui.ButtonText();
        costGemText.text = chest.costValue.UnitString(Rounding.Up);
        var costKeyText = ui.ButtonText();
        costKeyText.text = KEYS_PER_OPENING.UnitString(Rounding.Up);
        _keyType = chest.keyType;
        _gemObj = Buy(Tone.Gem, Icons.Gem, costGemText);

        // The button's figure is its price, as on every button that spends; the keys held wait on its badge.
        var keysHeld = ui.Badge(_keysHeldText = ui.Line().FontSized(34).Colored(Color.White));
        _keyObj = Buy(Tone.Gold, CurrencyModelQuery.Get(_keyType).designData.icon, costKeyText).Holding(keysHeld);

        // qualityRates is read by position alongside RatedTiers, so the two must keep the same
        // order: with rates of 70, 30 and 0, the first two tiers get an icon and the third gets
        // none.
        Component[] tiers = [.. RatedTiers.Where((_, i) => chest.qualityRates[i] > 0).Select(tier => ui.Icon(FishDefine.Icon[tier], 60))];
        var contents = ui.Pill(color.Darker(0.3f), tiers).Padded(14, 4).Gapped(2).Holding(ui.Icon(Glyphs.Info, 44)).Centered();
        var detail = ui.Tappable($"ChestDetailBtn{chestId}", ui.Column(ui.OfferArt(chest.chestIcon, 270), contents).Gapped(0));
        ui.OfferCard(color,
            ui.OfferText(color, 44, nameId),
            detail.Calling(() => ChestConfirmView.ShowView(chestId)).Padded(0, 0, 0, 14),
            ui.Overlay(_gemObj, _keyObj));
    }

    protected override void Refresh()
    {
        // The cast drops any fraction, so less than one whole key counts as none.
        var keys = (int)CurrencyModelQuery.GetNumber(_keyType);
        // This test and the next are opposites, so exactly one button shows.
        _keyObj.SetActive(keys > 0);
        _gemObj.SetActive(keys <= 0);
        _keysHeldText.text = keys.UnitString(Rounding.Down);
    }
}
