/*
 * Runs the sheet of a built boat, from fitting it out to raising its level. A tapped tile opens
 * the bubble, whose button calls _UnlockUnit; once the level's fittings are bought and the rank is
 * reached, the upgrade button is offered. Both purchases pay first and then call BoatController,
 * and the unlock and upgrade events redraw the sheet. OnUpdate keeps the dock and schedule marks
 * current.
 */
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Windows.Currencies;
using Tollbrink.Game.Windows.Schedule;
using Tollbrink.Game.World.Boats;

namespace Tollbrink.Game.Windows.Boats;

public sealed class BoatUpgradeViewData : BoatViewData
{
    /// <summary>The fitting to point at; 0 for none.</summary>
    public int defaultUnitId;
}

/// <summary>The sheet of a built boat: its figures, the fittings of its level, and then its next level.</summary>
public sealed partial class BoatUpgradeView : BoatWindow
{
    /// <summary>The sheet must have come to rest before a bubble can stand on it.</summary>
    const float _TARGET_BUBBLE_DELAY = 0.3f;

    /// <summary>
    /// Tiles by fitting id, filled by _InitUnitView and looked up by the bubble, the hint and the
    /// unlock event.
    /// </summary>
    readonly Dictionary<int, BoatUnitElementView> _unitElementViews = [];

    /// <summary>
    /// False at the top level even with every fitting bought, since there is no next level to
    /// offer.
    /// </summary>
    bool _IsRefitted => !_boatData.IsMaxLevel() && _boatData.IsAllUnitUnlock();

    bool _HasRank => RankModel.Instance.GetCurRank() >= _boatData.GetRequireRank();

    bool _HasUnhappyCustomer => CustomerModel.Instance.HasBoatUnHappyCustomer(_boatData.Property.boatRating);

    public static void ShowView(BoatData boatData, float preCameraSize, int defaultUnitId = 0)
    {
        var data = ReferencePool.Spawn<BoatUpgradeViewData>();
        data.boatData = boatData;
        data.preCameraSize = preCameraSize;
        data.defaultUnitId = defaultUnitId;
        UIFramework.Instance.ShowWindow<BoatUpgradeView>(UIPriority.Dialog, data);
    }

    public static void CloseView() => UIFramework.Instance.CloseWindow<BoatUpgradeView>();

    public override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            case "UpgradeBtn":
                // Spend comes last because it takes the money; the tests before it must already
                // have passed.
                if (_IsRefitted && _HasRank && Purse.Spend(CurrencyType.Cash, _boatData.GetUpgradeCost(), "upgrade_boat"))
                    BoatController.Instance.UpgradeBoat(_BoatId);
                break;
            case "CustomerBtn":
                BoatCustomerView.ShowView(_boatData);
                _customerBubble.SetActive(false);
                break;
            case "ScheduleBtn":
                Close();
                ScheduleView.ShowView(_boatData.Index);
                break;
            case "UnitInfoMask":
                _HideUnitInfo();
                break;
            case "ConfirmBtn":
                // Naming is free here, and once the boat counts as named, _UpdateName puts the
                // figures back in place of the panel.
                BoatModel.Instance.SetBoatName(_BoatId, _nameViewObj.Text);
                _UpdateName();
                break;
        }
    }

    public override void OnUpdate()
    {
        // A missing controller gives null, which is not InDock, so the boat counts as at sea.
        var inDock = BoatController.Instance.GetBoatCtrl(_BoatId)?.Status == BoatStatus.InDock;
        _dockObj.SetActive(inDock);
        _sailingObj.SetActive(!inDock);
        _badgeObj.SetActive(_boatData.HasEmptySpot() && FishModel.Instance.UnScheduledFishDatas.Count > 0);
    }

    protected override void OnShow()
    {
        base.OnShow();
        _boatIndexText.text = BoatText.Number.LocaleText(_boatData.Index);
        _customerBubble.SetActive(_HasUnhappyCustomer);
        _InitUnitView();
        _UpdateName();
        _UpdateUpgradeView();
        OnUpdate();
        // Needs the tiles from _InitUnitView. It is not awaited, so its delay does not hold up the
        // listeners below.
        _PointAt(RequireUserData<BoatUpgradeViewData>().defaultUnitId).Forget();
        Listen(BoatUnitUnlockEventArgs.EventId, _OnUnitUnlock);
        Listen(BoatUpgradeEventArgs.EventId, _OnBoatUpgrade);
    }

    void _InitUnitView()
    {
        foreach (var unit in _boatData.GetCurUnitDatas())
        {
            var row = Kit.Template($"{nameof(BoatUnitElementView)}{unit.id}",
                ui => new BoatUnitElementView(ui, unit, _boatData, _UpdateUnitInfoView));
            (_unitElementViews[unit.id] = row.Create(_unitListContent.Owner)).UpdateView();
        }
    }

    void _UpdateName()
    {
        var named = _boatData.IsNamed;
        _boatNameText.text = _boatData.GetDisplayName();
        _boatInfoObj.SetActive(named);
        if (named)
            _nameViewObj.SetActive(false);
        else
            _nameViewObj.Show();
    }

    /// <summary>
    /// Shows one of four pieces: the trophy at the top level, else the fit-all notice until every
    /// fitting is bought, then the rank requirement or the upgrade button. With a required rank of
    /// 5, a refitted boat shows the requirement at rank 4 and the button at 5.
    /// </summary>
    void _UpdateUpgradeView()
    {
        _boatLevelText.text = StrDefine.StrLv.LocaleText(_boatData.SaveData.level);
        _stats.Show(_boatData.Property);
        _fitAllObj.SetActive(!_boatData.IsMaxLevel() && !_IsRefitted);
        _maxObj.SetActive(_boatData.IsMaxLevel());
        _requireObj.ShownIf(_IsRefitted && !_HasRank).Show(_boatData.GetRequireRank());
        _upgradeObj.ShownIf(_IsRefitted && _HasRank).Cost = _boatData.GetUpgradeCost();
    }

    async Task _PointAt(int unitId)
    {
        // An id without a tile, such as the default 0, ends here.
        if (!_unitElementViews.TryGetValue(unitId, out var row))
            return;

        row.UpdateTargetHint();
        await Wait.Seconds(_TARGET_BUBBLE_DELAY, this);
        // Checked again after the wait, in which the sheet may have closed or the fitting been
        // bought.
        if (row is { IsLive: true, IsUnlocked: false })
            _UpdateUnitInfoView(unitId);
    }

    /// <summary>
    /// The id must have a tile, as the lookup of its position does not guard against a missing key;
    /// callers take it from a tile or check first.
    /// </summary>
    void _UpdateUnitInfoView(int unitId)
    {
        if (_boatData.GetUnitData(unitId) is not { } unit)
            return;

        _infoBubbleContent.Show(unit);
        _infoBubble.Show(_AboveSheet(_unitElementViews[unitId].InfoBubblePos), _infoBubbleContent.Owner.Rect);
        _unitInfoMask.SetActive(true);
    }

    // The tip stands on the sheet's top edge, straight above the fitting, so that it hides none of the boat's name, level and
    // figures, which the player compares before buying.
    Vector3 _AboveSheet(Vector3 fitting)
    {
        var sheet = _sheet.Owner;
        // A fitting at (3, 1, 0) and a sheet top at Y 4 give (3, 4, 0).
        return fitting with { Y = sheet.ToWorld(new(0, sheet.Rect.Area.Max.Y, 0)).Y };
    }

    void _HideUnitInfo()
    {
        _infoBubble.Hide();
        // The mask must go with the bubble, or it would go on catching taps meant for the sheet.
        _unitInfoMask.SetActive(false);
    }

    void _UnlockUnit(int unitId)
    {
        _HideUnitInfo();
        // Payment is tried last, so a fitting that is already bought or unknown costs nothing.
        if (!_boatData.IsUnitUnlock(unitId) && _boatData.GetUnitData(unitId) is { } unit
            && Purse.Spend(CurrencyType.Cash, unit.unlockCost, "unlock_boat_unit"))
            BoatController.Instance.UnlockBoatUnit(_BoatId, unitId);
    }

    void _OnUnitUnlock(object? sender, BaseEventArgs args)
    {
        if (args is not BoatUnitUnlockEventArgs unlock || !_unitElementViews.TryGetValue(unlock.UnitId, out var row))
            return;

        row.UpdateView();
        row.Bump();
        UISound.Play(UISound.LevelUp);
        _UpdateUpgradeView();
        // Just hides the mark, so one dismissed by opening the guest list does not return.
        if (!_HasUnhappyCustomer)
            _customerBubble.SetActive(false);
    }

    void _OnBoatUpgrade(object? sender, BaseEventArgs args)
    {
        if (args is not BoatUpgradeEventArgs upgrade || upgrade.BoatId != _BoatId)
            return;

        // The level sits in the header and stays in view, so it is refreshed although the figures
        // are then hidden for the result.
        _UpdateUpgradeView();
        _boatInfoObj.SetActive(false);
        _upgradeResultView.Show(_boatData, upgrade.OldRevenue, upgrade.OldCapacity, upgrade.OldBoatRating);
    }
}
