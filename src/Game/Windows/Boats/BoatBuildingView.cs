/*
 * Takes the player from an offer to a named boat. ShowView passes the boat in, OnShow fills the
 * sheet, the build button swaps the offer for the name panel, and the confirm button runs _Build,
 * which pays, builds and stores the name. The window closes on the upgrade event, not on the tap.
 */
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Progression.Tracking;
using Tollbrink.Game.Windows.Currencies;
using Tollbrink.Game.World.Boats;

namespace Tollbrink.Game.Windows.Boats;

public sealed class BoatBuildingViewData : BoatViewData;

/// <summary>Offers a boat that is not built yet. It is paid for, built and named in one step, once it has a name.</summary>
public sealed partial class BoatBuildingView : BoatWindow
{
    /// <summary>The camera stays to admire a new boat.</summary>
    protected override bool _ZoomsBack => !_boatData.IsBuilt;

    public static void ShowView(BoatData boatData, float preCameraSize)
    {
        var data = ReferencePool.Spawn<BoatBuildingViewData>();
        data.boatData = boatData;
        data.preCameraSize = preCameraSize;
        UIFramework.Instance.ShowWindow<BoatBuildingView>(UIPriority.Dialog, data);
    }

    public static void CloseView() => UIFramework.Instance.CloseWindow<BoatBuildingView>();

    public override void OnButtonClickEvent(string buttonName)
    {
        // Affordability is just checked here; no cash is spent until _Build, so leaving at the
        // name panel costs nothing.
        if (buttonName == "BuildBtn" && Purse.CanAfford(CurrencyType.Cash, _boatData.GetUpgradeCost()))
        {
            _offerObj.SetActive(false);
            _nameViewObj.Show();
        }
        else if (buttonName == "ConfirmBtn")
        {
            _Build();
        }
    }

    protected override void OnShow()
    {
        base.OnShow();
        _hullText.text = _boatData.DesignData.name.LocaleText();
        _boatIndexText.text = BoatText.Number.LocaleText(_boatData.Index);
        // An unbuilt boat is offered with the figures it will have at level 1.
        _stats.Show(BoatProperty.Of(_boatData.DesignData, 1));
        _buildBtn.Cost = _boatData.GetUpgradeCost();
        Listen(BoatUpgradeEventArgs.EventId, _OnBoatUpgrade);
    }

    void _Build()
    {
        var price = _boatData.GetUpgradeCost();
        // IsBuilt is tested first, so a second confirm cannot pay again, and a failed payment
        // leaves the boat unbuilt.
        if (_boatData.IsBuilt || !CurrencyModel.Instance.ConsumeCurrency(CurrencyType.Cash, price, TrackResuseData.Create("upgrade_boat")))
            return;

        BoatController.Instance.UpgradeBoat(_BoatId);
        BoatModel.Instance.SetBoatName(_BoatId, _nameViewObj.Text);
    }

    void _OnBoatUpgrade(object? sender, BaseEventArgs args)
    {
        if (args is BoatUpgradeEventArgs upgrade && upgrade.BoatId == _BoatId)
            Close();
    }
}
