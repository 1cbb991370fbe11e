/*
 * Shows one fish and lets the player raise its level with the weight caught. ShowView passes the
 * fish's id in a pooled argument object, and _Fish looks the fish up in HookModel from that id.
 * The button only asks the model to upgrade; the page changes when HookFishUpgradeEventArgs
 * arrives at _OnUpgrade. An ordinary level plays the two gains and refreshes at once, while a
 * milestone plays the fanfare and refreshes when it is done.
 */
using Tollbrink.Game.Model.Hook;

namespace Tollbrink.Game.Windows.Hook;

public sealed class HookFishDetailViewData : UIArgs
{
    public int fishId;
}

/// <summary>One hook fish's page, where the weight caught earns its levels.</summary>
public sealed partial class HookFishDetailView : UIWindow
{
    HookFishData _Fish => HookModel.Instance.GetFishData(RequireUserData<HookFishDetailViewData>().fishId);

    public static void ShowView(HookFishData fishData)
    {
        var data = ReferencePool.Spawn<HookFishDetailViewData>();
        data.fishId = fishData.DesignData.id;
        UIFramework.Instance.ShowWindow<HookFishDetailView>(UIPriority.Dialog, data);
    }

    public override void OnButtonClickEvent(string buttonName)
    {
        // The button's own state lags behind: it is refreshed only after a milestone's fanfare.
        if (buttonName == "LevelUpBtn" && _Fish.CanUpgrade())
            HookModel.Instance.UpgradeFish(_Fish.DesignData.id);
    }

    protected override void OnShow()
    {
        _Refresh(withIcon: true);
        _milestone.Done.Init(() =>
        {
            _milestone.SetActive(false);
            // The page may already be marked for removal when the fanfare ends, and then it is not
            // refreshed.
            if (!RemoveDirty)
                _Refresh(withIcon: true);
        });
        Listen(HookFishUpgradeEventArgs.EventId, _OnUpgrade);
    }

    void _OnUpgrade(object? sender, BaseEventArgs e)
    {
        var fish = _Fish;
        // The event carries the id of the fish upgraded, and one for another fish must not animate
        // this page.
        if (e is not HookFishUpgradeEventArgs upgrade || upgrade.FishId != fish.DesignData.id)
            return;

        UISound.Play(upgrade.IsMilestone ? UISound.StarUp : UISound.LevelUp);
        if (upgrade.IsMilestone)
        {
            // The model has already raised the level when the event arrives, so the old one is one
            // less: a fish now at level 10 shows 9 and then 10.
            _curLevelText.text = StrDefine.StrLv.LocaleText(fish.SaveData.level - 1);
            _nextLevelText.text = StrDefine.StrLv.LocaleText(fish.SaveData.level);
            _milestone.Play(fish.GetHorIcon(), HookText.NewLook.LocaleText());
            return;
        }

        _revenueUpgradeText.text = StringUtil.Format("+{0:0.0}%", fish.DeltaRevenueIncrease());
        _joyUpgradeText.text = StringUtil.Format("+{0:0}", fish.DeltaJoyIncrease());
        _revenueUpgradeAnim.Play();
        _joyUpgradeAnim.Play();
        _fishIcon.Bump();
        _Refresh(withIcon: false);
    }

    /// <param name="withIcon">Off between milestones, where the look stays; at a milestone it changes only as its fanfare ends.</param>
    void _Refresh(bool withIcon)
    {
        var fish = _Fish;
        var level = fish.SaveData.level;
        var weight = fish.SaveData.weight;
        var isGrown = fish.IsMaxLevel();
        if (withIcon)
            _fishIcon.SetSprite(fish.GetHorIcon());
        _fishJoyIcon.SetSprite(fish.GetJoyIcon());
        _fishNameText.text = fish.DesignData.name.LocaleText();
        _fishDescText.text = fish.DesignData.desc.LocaleText();
        _fishLevelText.text = StrDefine.StrLv.LocaleText(level);
        _fishWeightText.text = HookText.Pounds.LocaleText(weight);
        _fishRevenueText.text = fish.RevenueText;
        _fishJoyText.text = fish.JoyText;

        _fishProgressText.SetActive(!isGrown);
        _fishProgressText.text = HookText.PoundsOf.LocaleText(weight, fish.GetUpgradeExp());
        // The cast keeps the division fractional, so 30 of 40 fills 0.75. Weight beyond the need
        // is capped at 1, and a fully grown fish skips the division.
        _fishProgress.Fill = isGrown ? 1 : Math.Min(1, (float)weight / fish.GetUpgradeExp());
        _btn.SetActive(!isGrown);
        _btn.Interactable = fish.CanUpgrade();
        _btnGlow.SetActive(fish.NearMilestone() && fish.CanUpgrade());

        // Integer division finds the next milestone above the current level. If milestones were 5
        // levels apart, level 7 would give (1 + 1) * 5 = 10, and level 5 would also give 10, since
        // its own look is already reached.
        var nextLook = (level / HookDefine.LevelsPerMilestone + 1) * HookDefine.LevelsPerMilestone;
        _fishUpgradeDescText.text = isGrown ? HookText.FullyGrown.LocaleText() : StrDefine.StrHookFishUpgradeDesc.LocaleText(nextLook);
    }
}
