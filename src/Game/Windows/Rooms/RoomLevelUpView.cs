/*
 * Shows a room's next level and the one control that fits its state. UpdateView decides whether
 * the card is visible, fills the texts and chooses between the hurry buttons, the upgrade button
 * and the rank requirement. It ends with UpdateProgress, which can also be called alone to refresh
 * just the time-dependent parts.
 */
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.World.Rooms;

namespace Tollbrink.Game.Windows.Rooms;

/// <summary>The card that offers a room's next level once its essential units are done, and then counts down to it.</summary>
public sealed class RoomLevelUpView : Component
{
    readonly MvText _curLevelText, _nextLevelText;
    readonly RoomWorkBar _progress;
    readonly RankRequirement _requireObj;
    readonly CostButton _upgradeBtn;
    readonly RoomHurryButtons _btnContent;

    /// <summary>
    /// The requirement, the upgrade button and the hurry buttons share one row, since UpdateView
    /// shows one of them at a time.
    /// </summary>
    public RoomLevelUpView(Kit ui) =>
        ui.Overlay(
            ui.Shadow(),
            ui.Card(
                ui.Row(
                    ui.Column(
                        ui.Row(
                            _curLevelText = ui.Heading().Colored(Theme.Muted),
                            ui.Icon(Glyphs.Arrow, 48).Colored(Theme.Green)
                                .With(new YoyoMoveUI { direction = YoyoDirection.Horizontal, speed = 2.5f, offset = 10 }),
                            _nextLevelText = ui.Heading().Colored(Theme.Gain)).Gapped(16),
                        _progress = ui.Element("WorkBar", ui => new RoomWorkBar(ui))).Gapped(6).Growing(),
                    _requireObj = ui.Element("Requirement", ui => new RankRequirement(ui)).Wide(340),
                    _upgradeBtn = ui.CostButton("UpgradeBtn", CurrencyType.Cash, RoomText.Upgrade).Wide(340),
                    _btnContent = ui.Element("Hurry", ui => new RoomHurryButtons(ui)).Wide(560)))
                .Colored(Color.Rgb(0xFFEDB0)).Padded(28, 16, 20, 24));

    public void UpdateView(RoomData room)
    {
        // The old visibility must be read before SetActive changes it, because the bump at the end
        // depends on it.
        var (wasShown, level) = (Owner.ActiveSelf, room.SaveData.level);
        // Excluding the maximum level also means that level + 1 below names a level the room can
        // reach.
        Owner.SetActive(room.IsUnitProgressMax() && !room.IsMaxLevel());
        if (!Owner.ActiveSelf)
            return;

        var underWay = room.GetStatus() == RoomStatus.Upgrading;
        var hasRank = RoomController.Instance.IsUpgradeRankEnough(room.DesignData.id);
        _curLevelText.text = StrDefine.StrLv.LocaleText(level);
        _nextLevelText.text = StrDefine.StrLv.LocaleText(level + 1);
        _btnContent.SetActive(underWay);
        // The three conditions exclude each other: work under way shows the hurry buttons, enough
        // rank the upgrade button, and too low a rank the requirement. At level 4 with the rank
        // met, the card reads 4 to 5 beside the price.
        _upgradeBtn.ShownIf(!underWay && hasRank).Cost = room.GetUpgradeCost();
        _requireObj.ShownIf(!underWay && !hasRank).Show(room.GetRequireRank());
        UpdateProgress(room);
        // Bumps when the card appears, not on each refresh while it stays visible.
        if (!wasShown)
            this.Bump(0.6f);
    }

    /// <summary>
    /// Leaves visibility, level texts and the choice of control alone, so a change of state needs
    /// UpdateView.
    /// </summary>
    public void UpdateProgress(RoomData room)
    {
        _progress.UpdateView(room);
        if (_btnContent.IsLive)
            _btnContent.UpdateView(room);
    }
}
