/*
 * Offers one fund's product in a dialog that serves whichever fund it is opened for. ShowView
 * passes the fund type as window arguments, OnShow looks up that fund's gem total and product from
 * them, and the dialog closes once a fund is paid for.
 */
using Tollbrink.Game.Model.GrowthFunds;
using Tollbrink.Game.Model.Packs;

namespace Tollbrink.Game.Windows.GrowthFunds;

public sealed class GrowthFundPromoteViewData : UIArgs
{
    public GrowthFundType fundType;
}

/// <summary>Sells a fund to a player who has reached for its paid gems.</summary>
public sealed class GrowthFundPromoteView : UIWindow
{
    readonly MvText _gemCountText;
    readonly ShopButton _shopButton;

    public GrowthFundPromoteView(Kit ui) =>
        ui.Dialog(GrowthFundText.PromoteTitle,
            ui.Showcase(ui.Icon(GemPackDefine.PACKAGE_DICT[6].packageIcon, 400), 400),
            ui.Row(ui.Amount(Icons.Gem, _gemCountText = ui.Heading().FontSized(76).Colored(Theme.Violet)), ui.Line(GrowthFundText.InAll)),
            ui.Paragraph(GrowthFundText.PromoteBody),
            ui.Buttons(_shopButton = ui.ShopButton("BuyBtn"))).ClosingItself();

    public static void ShowView(GrowthFundType fundType)
    {
        var data = ReferencePool.Spawn<GrowthFundPromoteViewData>();
        // Set before ShowWindow, since OnShow reads the fund from these arguments.
        data.fundType = fundType;
        UIFramework.Instance.ShowWindow<GrowthFundPromoteView>(UIPriority.Dialog, data);
    }

    public static void CloseView() => UIFramework.Instance.CloseWindow<GrowthFundPromoteView>();

    protected override void OnShow()
    {
        var fund = GrowthFundModel.Instance.GetGrowthFundData(RequireUserData<GrowthFundPromoteViewData>().fundType);
        _gemCountText.text = StringUtil.Format("{0}", fund.GetTotalGem());
        // The button is built without a product, so each showing has to give it one.
        _shopButton.ProductID = fund.DesignData.productId;
        // The event's fund is not compared, so a payment for any fund closes the dialog.
        Listen(GrowthFundPaidEventArgs.EventId, (_, _) => Close());
    }
}
