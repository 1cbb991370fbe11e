/*
 * Sells the next level of the rod for gems, showing the current level and catch limit beside the
 * next ones. OnShow reads both sides from HookModel's RodData, so the dialog is meant for a rod
 * that has a next level; HookView opens it only when CanUpgrade holds. A purchase calls UpgradeRod
 * and closes the dialog, and HookView and its jetty redraw the rod on HookRodUpgradeEventArgs.
 */
using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Windows.Currencies;

namespace Tollbrink.Game.Windows.Hook;

/// <summary>Sells the next rod, which lands heavier fish.</summary>
public sealed class HookRodUpgradeView : UIWindow
{
    readonly Image _rodIcon;
    readonly MvText _curLevelText;
    readonly MvText _nextLevelText;
    readonly MvText _curWeightText;
    readonly MvText _nextWeightText;
    readonly CostButton _upgradeBtn;

    public HookRodUpgradeView(Kit ui)
    {
        // The fixed widths around the arrow line up the two rows, while the name takes the space
        // that is left.
        UiRect Step(int nameId, MvText now, MvText next) => ui.Row(
            ui.Line(nameId).Left().Growing(),
            now.Right().Wide(170),
            ui.Icon(Glyphs.Arrow, 52).Colored(Theme.Gain),
            next.Colored(Theme.Gain).Left().Wide(190));

        ui.Dialog(HookText.RodTitle,
            ui.Showcase(_rodIcon = ui.Icon(null, 420).Centered(), 440),
            ui.Well(
                Step(HookText.Rod, _curLevelText = ui.Line(), _nextLevelText = ui.Heading()),
                ui.Divider(),
                Step(HookText.CatchLimit, _curWeightText = ui.Line(), _nextWeightText = ui.Heading())),
            ui.Buttons(_upgradeBtn = ui.CostButton("UpgradeBtn", CurrencyType.Gem, HookText.Upgrade))).ClosingItself();
    }

    public static void ShowView() => UIFramework.Instance.ShowWindow<HookRodUpgradeView>(UIPriority.Dialog);

    public static void CloseView() => UIFramework.Instance.CloseWindow<HookRodUpgradeView>();

    public override void OnButtonClickEvent(string buttonName)
    {
        var rod = HookModel.Instance.RodData;
        // The order matters: Purse.Spend runs only once the button and the rod have passed, so no
        // gems are taken for an upgrade that cannot happen.
        if (buttonName != "UpgradeBtn" || !rod.CanUpgrade() || !Purse.Spend(CurrencyType.Gem, rod.GetUpgradeCost(), "hook_rod_upgrade"))
            return;

        HookModel.Instance.UpgradeRod();
        Close();
    }

    protected override void OnShow()
    {
        var rod = HookModel.Instance.RodData;
        // The picture is of the rod being sold, not the one in use.
        _rodIcon.SetSprite(rod.GetNextRodIcon());
        _curLevelText.text = StrDefine.StrLv.LocaleText(rod.SaveData.level);
        _nextLevelText.text = StrDefine.StrLv.LocaleText(rod.SaveData.level + 1);
        _curWeightText.text = HookText.Pounds.LocaleText(rod.DesignData.maxFishWeight);
        _nextWeightText.text = HookText.Pounds.LocaleText(rod.GetNextWeight());
        _upgradeBtn.Cost = rod.GetUpgradeCost();
    }
}
