/*
 * Sells bait for gems when the player runs short, one card for each entry in
 * HookDefine.BaitPackAmount. OnShow picks the advice, which mentions the video only while
 * HookModel still has one left today. A tap on a card's button runs _Buy, which takes the gems,
 * pays the bait out from that card's icon and closes the dialog.
 */
using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Windows.Currencies;
using Tollbrink.Game.Windows.Rewards;

namespace Tollbrink.Game.Windows.Hook;

/// <summary>Sells three packs of bait for gems, and points to the hook window's video while it has any left today.</summary>
public sealed class HookBaitLackView : UIWindow
{
    readonly MvText _advice;

    public HookBaitLackView(Kit ui) =>
        ui.Dialog(HookText.OutOfBait,
            _advice = ui.Paragraph(),
            ui.Grid(3, [.. Enumerable.Range(0, HookDefine.BaitPackAmount.Count).Select(pack => _Pack(ui, pack))])).ClosingItself();

    /// <summary>Packs count from 0.</summary>
    public static string PackIcon(int pack) => $"Assets/Game/Sprites/Hook/bait_pack{pack + 1}.png";

    public static void ShowView() => UIFramework.Instance.ShowWindow<HookBaitLackView>(UIPriority.Dialog);

    public static void CloseView() => UIFramework.Instance.CloseWindow<HookBaitLackView>();

    protected override void OnShow() =>
        _advice.text = (HookModel.Instance.GetRemainAdCount() > 0 ? HookText.StockUpOrWatch : HookText.StockUp).LocaleText();

    /// <summary>
    /// The same index reads the amount and the price, so BaitPackPrice needs an entry for each one
    /// in BaitPackAmount. Index 0 gives the button the name BaitPackBtn1.
    /// </summary>
    Image _Pack(Kit ui, int pack)
    {
        var icon = ui.Icon(PackIcon(pack), 220);
        var amount = ui.Heading();
        var price = ui.ButtonText();
        amount.text = StringUtil.Format("x{0}", HookDefine.BaitPackAmount[pack]);
        price.text = HookDefine.BaitPackPrice[pack].UnitString(Rounding.Up);
        var buy = ui.Button($"BaitPackBtn{pack + 1}", Tone.Gem, ui.Amount(Icons.Gem, price)).Calling(() => _Buy(pack, icon));
        return ui.Card(icon.Centered(), ui.Amount(Icons.Bait, amount), buy);
    }

    void _Buy(int pack, Image icon)
    {
        const string Source = "hook_bait_pack";
        // Spending comes first, so a refused payment grants no bait and leaves the dialog open.
        if (!Purse.Spend(CurrencyType.Gem, HookDefine.BaitPackPrice[pack], Source))
            return;

        Payout.Claim(MvRewardData.Of(CurrencyType.Bait, HookDefine.BaitPackAmount[pack]), Source, icon);
        Close();
    }
}
