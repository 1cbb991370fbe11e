/*
 * Offers a way out when RoomWindow._StartWork finds all builders busy: pay gems to finish a
 * running job, or go to the shop. OnShow picks the job from RoomModel, and OnUpdate keeps its time
 * and price current. A successful payment does not close the window itself; the event for the
 * finished room does, and it does so too when the job runs out on its own.
 */
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Model.Vip;
using Tollbrink.Game.Windows.Currencies;
using Tollbrink.Game.Windows.Shop;
using Tollbrink.Game.World.Rooms;

namespace Tollbrink.Game.Windows.Rooms;

/// <summary>Answers a new build while the builders are busy: it offers to finish the job that ends first.</summary>
public sealed class UpgradeSpeedupView : UIWindow
{
    readonly Image _roomIcon;
    readonly MvText _roomNameText;
    readonly RoomWorkBar _progress;
    readonly CostButton _finishBtn;
    readonly MvButton _shopBtnObj;
    /// <summary>
    /// The room whose work is under way, not the one the player wanted to build. It is null until
    /// OnShow finds one.
    /// </summary>
    RoomData? _roomData;

    public UpgradeSpeedupView(Kit ui) =>
        ui.Dialog(RoomText.BusyTitle,
            ui.Paragraph(RoomText.BusyBody),
            ui.Card(
                ui.Row(
                    _roomIcon = ui.Picture(null, 300, 240),
                    ui.Column(
                        _roomNameText = ui.Heading().Left(),
                        _progress = ui.Element("WorkBar", ui => new RoomWorkBar(ui))).Growing())),
            ui.Row(
                _shopBtnObj = ui.Button("ToShopBtn", Tone.Gold,
                    ui.Icon(Icons.Hammer, 64),
                    ui.ButtonText(RoomText.SecondCrew).FontSized(38).Wrapping()).Wide(420).Tall(CostButton.Height),
                _finishBtn = ui.CostButton("FinishBtn", CurrencyType.Gem, RoomText.Finish).Wide(420))).ClosingItself();

    public static void ShowView() => UIFramework.Instance.ShowWindow<UpgradeSpeedupView>(UIPriority.Dialog);

    public static void CloseView() => UIFramework.Instance.CloseWindow<UpgradeSpeedupView>();

    public override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == "FinishBtn")
        {
            _Finish();
        }
        else if (buttonName == "ToShopBtn")
        {
            ShopView.ShowView("upgrade_speedup", ShopProductCategory.VIP);
            Close();
        }
    }

    public override void OnUpdate()
    {
        // Covers a missing room and work that has just ended; the last figures then stay until the
        // window closes.
        if (_roomData?.GetStatus() != RoomStatus.Upgrading)
            return;

        _progress.UpdateView(_roomData);
        _finishBtn.Cost = _roomData.UpgradeTimeToGem();
    }

    protected override void OnShow()
    {
        _roomData = RoomModel.Instance.GetUpgradingRoom();
        // The job may have ended before the window opened, and then there is nothing to speed up.
        if (_roomData is null)
        {
            Close();
            return;
        }

        _roomIcon.SetSprite(_roomData.DesignData.icon);
        _roomNameText.text = _roomData.DesignData.name.LocaleText();
        // VIP players do not get the button, which leads to the shop's VIP category.
        _shopBtnObj.SetActive(!VipModel.Instance.IsVip);
        // Fills in the time and the price at once, so that the window does not appear with empty
        // figures.
        OnUpdate();
        Listen(RoomUpgradeDoneEventArgs.EventId, _OnUpgradeDone);
    }

    void _Finish()
    {
        if (_roomData?.GetStatus() != RoomStatus.Upgrading)
            return;

        // Read again at the click, because the price follows the remaining time and may differ
        // from the last one drawn.
        var price = _roomData.UpgradeTimeToGem();
        // Too few gems leads to an offer of more, and the job goes on. Otherwise the job is
        // finished only if Spend succeeds.
        if (!CurrencyModelQuery.IsEnough(CurrencyType.Gem, price))
            Purse.OfferGems(price);
        else if (Purse.Spend(CurrencyType.Gem, price, "finish_upgrade"))
            RoomController.Instance.FinishUpgradeRoom(_roomData.DesignData.id);
    }

    void _OnUpgradeDone(object? sender, BaseEventArgs args)
    {
        // Other rooms can finish while this window is open, so the id is compared before closing.
        if (args is RoomUpgradeDoneEventArgs done && done.RoomId == _roomData?.DesignData.id)
            Close();
    }
}
