using Tollbrink.Game.Model.Chests;

namespace Tollbrink.Game.Windows.Chests;

/// <summary>"ConfirmBtn" and, for a chest that can be bought, "BuyBtn" with its price: a key while the player has one, else gems.</summary>
public sealed class ChestButtons : Component
{
    readonly UiRect _reGachaObj;
    readonly MvButton _keyObj;
    readonly MvButton _gemObj;
    readonly Image _keyIcon;
    readonly MvText _costKeyText;
    readonly MvText _costGemText;

    public ChestButtons(Kit ui)
    {
        var keys = ui.Amount(_keyIcon = ui.Icon(null, 64), _costKeyText = ui.ButtonText());
        _keyObj = ui.PriceButton("BuyBtn", Tone.Plain, ui.ButtonText(ChestText.OpenAnother), keys);
        _gemObj = ui.PriceButton("BuyBtn", Tone.Gem, ui.ButtonText(ChestText.OpenAnother),
            ui.Amount(Icons.Gem, _costGemText = ui.ButtonText()));
        ui.Row(
            _reGachaObj = ui.Overlay(_keyObj, _gemObj).Wide(420),
            ui.Button("ConfirmBtn", ChestText.Collect, Tone.Gold).Sized(420, CostButton.Height));
    }

    public static ChestButtons Make(Kit ui) => ui.Element("Buttons", ui => new ChestButtons(ui)).PinnedAt(Anchor.Center, 0, -790).Hidden();

    public void Show(int chestId)
    {
        Owner.SetActive(true);
        if (ChestDefine.CHEST_CONFIGS.GetValueOrDefault(chestId) is not { costType: ChestDefine.ChestCostType.GemOrKey } chest)
        {
            _reGachaObj.SetActive(false);
            return;
        }

        var keys = ChestModel.GetKeyCount(chest);
        _keyObj.SetActive(keys > 0);
        _gemObj.SetActive(keys == 0);
        _keyIcon.SetSprite(CurrencyModelQuery.Get(chest.keyType).designData.icon);
        // The price, as on every button that spends: "4/1" of the keys held and taken read as a sum.
        _costKeyText.text = ChestDefine.KEYS_PER_OPENING.UnitString(Rounding.Up);
        _costGemText.text = chest.costValue.UnitString(Rounding.Up);
    }
}
