/*
 * Offers two ways out of a lack of cash: a video, or a pack paid for with gems. ShowView turns a
 * full price into the shortfall and passes that on in pooled arguments. ShowOffers looks up the
 * pack that suits the shortfall and keeps its id in _packageId, which the buy button then hands to
 * CashPackController.
 */
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Progression.Store;

namespace Tollbrink.Game.Windows.Currencies;

public sealed class CashLackViewData : UIArgs
{
    /// <summary>The shortfall.</summary>
    public double cashAmount;
}

/// <summary>Offers cash for a video, or for gems.</summary>
public sealed class CashLackView : LackView
{
    readonly MvText _gemCostText;
    /// <summary>
    /// Null until ShowOffers has found a pack; a press on the buy button does nothing before that.
    /// </summary>
    int? _packageId;

    public CashLackView(Kit ui) : base(ui, "cash_lack") =>
        LayOut(ui, LackText.CashTitle, Icons.Cash,
            ui.Icon(Icons.Cash, 190),
            PackIcon,
            ui.Button("BuyBtn", Tone.Gem, ui.Amount(Icons.Gem, _gemCostText = ui.ButtonText())));

    protected override int AdRemainingTime => CashPackModel.Instance.GetAdCashPackRemainingTime();

    /// <summary>Takes the full price, and does nothing when the player has more than that.</summary>
    public static void ShowView(double cashAmount)
    {
        var shortfall = cashAmount - CurrencyModelQuery.GetNumber(CurrencyType.Cash);
        // At a price of 500 with 320 held the shortfall is 180. With exactly 500 held it is 0, and
        // the window still opens.
        if (shortfall < 0)
            return;

        var data = ReferencePool.Spawn<CashLackViewData>();
        data.cashAmount = shortfall;
        UIFramework.Instance.ShowWindow<CashLackView>(UIPriority.Dialog, data);
    }

    public static void CloseView() => UIFramework.Instance.CloseWindow<CashLackView>();

    public override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName != "BuyBtn" || _packageId is not { } packageId)
            return;

        CashPackController.Instance.BuyCashPack(packageId);
        Close();
    }

    protected override void ClaimVideoReward() => CashPackController.Instance.ClaimAdCashPack();

    protected override double ShowOffers()
    {
        var shortfall = RequireUserData<CashLackViewData>().cashAmount;
        // The video pays a fixed reward, whatever the shortfall; only the pack below is chosen to
        // match it.
        AdReward.Show(MvRewardData.Income(CashPackDefine.AD_CASH_PACK_REWARD));
        if (CashPackController.Instance.GetSuitablePackageInfo(shortfall) is { } pack)
        {
            _packageId = pack.packageId;
            PackReward.Show(Icons.Cash, CashPackController.Instance.GetPackageRewardCash(pack.packageId));
            PackIcon.SetSprite(pack.iconPath);
            _gemCostText.text = pack.costGem.UnitString(Rounding.Up);
        }

        return shortfall;
    }
}
