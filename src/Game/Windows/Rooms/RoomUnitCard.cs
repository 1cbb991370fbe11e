/*
 * Presents the next level of the unit selected in the room's sheet. The constructor stacks five
 * possible actions or notices in one place, and UpdateView picks between them from the unit's
 * level, its permission to upgrade and the power supply. The card keeps neither room nor unit, so
 * the sheet passes both in again whenever the selection or the unit changes. Clicks are not
 * handled here: they reach RoomUpgradeView.OnButtonClickEvent by button name.
 */
using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Game.Windows.Rooms;

/// <summary>The selected unit as it would be at its next level, with the one button that applies to it or the reason for none.</summary>
public sealed class RoomUnitCard : Component
{
    const float _ACTION_WIDTH = 290;

    readonly Image _curUnitIcon, _nextMark, _unitCurMaxObj, _unitMaxObj;
    readonly MvText _curUnitNameText, _curUnitDescText, _curUnitLevelText, _unitCurMaxRoomName, _unitCurMaxLevel;
    readonly RoomUnitStatView _roomUnitStatView;
    readonly CostButton _unitCashUpgradeBtn, _unitGemUpgradeBtn;
    readonly MvButton _unitPowerBtn;

    /// <summary>
    /// The names given to the three buttons are the strings that RoomUpgradeView switches on, so a
    /// renamed button needs the same change there or its click does nothing.
    /// </summary>
    public RoomUnitCard(Kit ui) =>
        ui.Card(
            ui.Row(
                ui.Rounded(Theme.Shallows.Lighter(0.6f)).Sized(190, 190).Holding(
                    ui.Icon(Panels.Glow, 190).PinnedAt(Anchor.Center),
                    _curUnitIcon = ui.Icon(null, 186).PinnedAt(Anchor.Center, 0, 6),
                    ui.Pill(Theme.Teal,
                        _nextMark = ui.Icon(Glyphs.Up, 30),
                        _curUnitLevelText = ui.Line().FontSized(32).Colored(Color.White))
                        .Padded(16, 0).Gapped(4).PinnedAt(Anchor.Bottom, 0, -8)),
                ui.Column(
                    _curUnitNameText = ui.Heading().Left(),
                    _curUnitDescText = ui.Note().FontSized(32).Left().Tall(124)).Gapped(2).Growing(),
                ui.Overlay(
                    _unitCashUpgradeBtn = ui.CostButton("UnitCashUpgradeBtn", CurrencyType.Cash, RoomText.Upgrade, repeating: true),
                    _unitGemUpgradeBtn = ui.CostButton("UnitGemUpgradeBtn", CurrencyType.Gem, RoomText.Upgrade),
                    _unitPowerBtn = ui.Button("UnitPowerBtn", Tone.Danger,
                        ui.Icon(Icons.Power, 72),
                        ui.ButtonText(RoomText.MorePower).FontSized(36).Wrapping()).Tall(CostButton.Height),
                    _unitCurMaxObj = ui.Well(
                        ui.Amount(Icons.Lock, ui.Caption(RoomText.Needs).FontSized(30)),
                        _unitCurMaxRoomName = ui.Line().FontSized(34),
                        _unitCurMaxLevel = ui.Line().FontSized(34).Colored(Theme.Teal)).Padded(12, 6).Gapped(-2),
                    _unitMaxObj = ui.Well(
                        ui.Icon(Icons.Trophy, 84).Centered(),
                        ui.Line(RoomText.FullyUpgraded).FontSized(32)).Padded(12, 6).Gapped(0))
                    .Sized(_ACTION_WIDTH, CostButton.Height)).Gapped(20),
            _roomUnitStatView = ui.Element("UnitStats", ui => new RoomUnitStatView(ui)).Tall(64)).Padded(20, 20, 20, 26).Gapped(16);

    public void UpdateView(RoomData room, RoomUnitData unit)
    {
        // Name, description, level and picture are those of the level to come, while the tile in
        // the unit list shows the present one.
        _curUnitNameText.text = unit.GetNextName().LocaleText();
        _curUnitDescText.text = unit.GetNextDesc().LocaleText();
        _curUnitLevelText.text = StrDefine.StrLv.LocaleText(unit.GetNextLevel());
        _curUnitIcon.SetSprite(unit.GetNextLevelRoomUnitIcon());
        _curUnitIcon.Bump(1.15f);
        _roomUnitStatView.UpdateView(unit);

        // The tests below divide the cases so that one occupant of the overlay shows, provided
        // that CanUpgrade() is false at the highest level. An essential unit that may be upgraded
        // but lacks power gets only the power button; once power suffices, the cash button takes
        // its place.
        var allowed = unit.CanUpgrade();
        var powered = RoomModel.Instance.IsPowerEnough(unit.GetPowerNeed());
        _nextMark.SetActive(!unit.IsLevelMax());
        _unitMaxObj.SetActive(unit.IsLevelMax());
        // The highest level is excluded because the trophy covers it, and the two would otherwise
        // lie on top of each other.
        _unitCurMaxObj.SetActive(!allowed && !unit.IsLevelMax());
        _unitCurMaxRoomName.text = room.DesignData.name.LocaleText();
        _unitCurMaxLevel.text = StrDefine.StrLv.LocaleText(unit.GetRequireRoomLevel());
        _unitPowerBtn.SetActive(allowed && !powered);
        // Essential units are paid for in cash and the rest in gems, the same rule by which
        // RoomUpgradeView._UpgradeUnit chooses the currency. The two must agree, or the price
        // shown is not the one charged.
        _Offer(_unitCashUpgradeBtn.ShownIf(allowed && powered && unit.DesignData.essential), unit);
        _Offer(_unitGemUpgradeBtn.ShownIf(allowed && powered && !unit.DesignData.essential), unit);
    }

    /// <summary>
    /// Replaces the caption set in the constructor: a unit at level 0 does not exist yet and is
    /// built, from level 1 on it is upgraded. It runs for the hidden button too, which is harmless
    /// because visibility was settled before.
    /// </summary>
    static void _Offer(CostButton button, RoomUnitData unit)
    {
        button.Caption.text = (unit.SaveData.level == 0 ? RoomText.Build : RoomText.Upgrade).LocaleText();
        button.Cost = unit.GetUpgradeCost();
    }
}
