/*
 * Runs the hook fishing window over a jetty stage that OnShow opens. A cast goes from _Cast, which
 * takes the bait and masks the window, to HookModel.HookFish, whose event leads to _ActOutCatch.
 * The stage then plays the angler's clip, its relay starts the fanfare, and the fanfare's end
 * lifts the mask. Events also refresh the tiles, the video offer and the rod, while OnUpdate keeps
 * the tab badges current.
 */
using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Windows.Currencies;
using Tollbrink.Game.Windows.Notices;
using Tollbrink.Game.Windows.Staging;

namespace Tollbrink.Game.Windows.Hook;

/// <summary>Hook fishing: the fish caught so far on one tab, and the jetty with its rod on the other.</summary>
public sealed partial class HookView : StagedWindow
{
    /// <summary>
    /// The first number is the rod's experience and the second what the upgrade needs: 12 of 20
    /// shows a red 12, and enough for the upgrade turns it green.
    /// </summary>
    const string _ENOUGH = "<color=#42E700>{0}</color>/{1}";
    const string _SHORT = "<color=#FF0000>{0}</color>/{1}";

    HookFakePreview? _hookFakePreview;

    static HookModel _Model => HookModel.Instance;

    static int _Bait => (int)CurrencyModelQuery.GetNumber(CurrencyType.Bait);

    // Over the water, under the catch and its weight and above the buttons.
    public override float? NoticeDepth => 1450;

    public static void ShowView() => UIFramework.Instance.ShowWindow<HookView>(UIPriority.Dialog);

    public static void CloseView() => UIFramework.Instance.CloseWindow<HookView>();

    public override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            case "CloseBtn":
                Close();
                break;
            case "CastBtn":
                _Cast();
                break;
            case "HookBuffBtn":
                HookBuffView.ShowView();
                break;
            // The guarded case must come before the plain one: a rod that cannot be upgraded yet
            // falls through to the message below.
            case "RodUpgradeBtn" when _Model.RodData.CanUpgrade():
                HookRodUpgradeView.ShowView();
                break;
            case "RodUpgradeBtn":
                ToastMessageView.ShowView(StrDefine.StrHookRodUpgrade.LocaleText());
                break;
        }
    }

    public override void OnRewardVideoEvent(string buttonName, bool rewarded)
    {
        // A video that was not rewarded pays nothing, and ClaimAdBait checks the day's count
        // itself.
        if (rewarded)
            HookPieces.ClaimAdBait(_baitIconTrans);
    }

    public override void OnUpdate()
    {
        _showBadge.SetActive(_Model.HasCanUpgradeFish());
        _fishingBadge.SetActive(_Bait > 0 || _Model.GetRemainAdCount() > 0);
    }

    protected override void OnShow()
    {
        _hookFakePreview = OpenStage<HookFakePreview>(HookDefine.HookFakePreviewAssetPath);
        _fishGet.Done.Init(_OnHookFishGetAnimationDone);
        foreach (var tile in _fishElementViews.Values)
            tile.UpdateView();
        _RefreshAdOffer();
        _RefreshRod();
        _tabMenu.SetToggle("ShowTab");
        // Sets the badges now, so they do not show an old state before the first update.
        OnUpdate();
        AudioFramework.Instance.PlayBgm(GameDefine.HookBgmPath);

        Listen(HookFishEventArgs.EventId, _OnEvent);
        Listen(HookFishUpgradeEventArgs.EventId, _OnEvent);
        Listen(HoodAdBaitClaimEventArgs.EventId, (_, _) => _RefreshAdOffer());
        Listen(HookRodUpgradeEventArgs.EventId, (_, _) => _RefreshRod());
    }

    protected override void OnClose()
    {
        base.OnClose();
        AudioFramework.Instance.PlayBgm(GameDefine.MainBgmPath);
    }

    void _Cast()
    {
        // Checked before any bait is spent, so a cast with nothing to catch costs nothing.
        if (!_Model.HasBitingFish)
        {
            ToastMessageView.ShowView(HookText.NothingBites.LocaleText());
            return;
        }

        if (!Purse.Spend(CurrencyType.Bait, HookDefine.BAIT_PER_CAST, "hook_fish"))
            return;

        // Masked before the model is asked, so a second cast cannot start while this one is played
        // out.
        _SetCasting(true);
        _Model.HookFish();
    }

    void _SetCasting(bool isCasting)
    {
        _mask.SetActive(isCasting);
        _hookFishingUIContent.SetActive(!isCasting);
    }

    void _OnEvent(object? sender, BaseEventArgs e)
    {
        if (e is HookFishEventArgs hooked)
            _ActOutCatch(_Model.GetFishData(hooked.FishId), hooked.Weight);
        else if (e is HookFishUpgradeEventArgs upgraded)
            _fishElementViews[upgraded.FishId].UpdateView();
    }

    void _ActOutCatch(HookFishData fish, int weight)
    {
        _fishElementViews[fish.DesignData.id].UpdateView();
        _fishGetWeightText.text = HookText.Pounds.LocaleText(weight);
        // The callback is set before the clip starts, so it is in place when the fish has leapt.
        // It is set anew for each cast because it carries that cast's fish.
        _hookFakePreview?.RodAnimationHandler.Init(() => _fishGet.Play(fish.GetHorIcon(), fish.DesignData.name.LocaleText()));
        _hookFakePreview?.HookFish(fish.DesignData.id);
        _RefreshRod();
    }

    void _OnHookFishGetAnimationDone()
    {
        _fishGet.SetActive(false);
        _SetCasting(false);
        // Fired only now, so that listeners react to the new valuation after the fanfare rather
        // than behind it.
        ValuationUpdateEventArgs.Fire(this);
    }

    void _RefreshAdOffer()
    {
        _hookAdBtn.Offer(_hookAdBaitObj.Owner, _Model.GetRemainAdCount() > 0);
        _hookAdCountText.text = HookPieces.AdsLeft;
    }

    void _RefreshRod()
    {
        var rod = _Model.RodData;
        _rodUpgradeObj.SetActive(!rod.IsMaxLevel());
        _rodIcon.SetSprite(rod.DesignData.icon);
        // The colour follows CanUpgrade, the same test that shows the badge and lets the button
        // open the upgrade dialog.
        _rodExpText.text = StringUtil.Format(rod.CanUpgrade() ? _ENOUGH : _SHORT, rod.SaveData.exp, rod.DesignData.upgradeExp);
        _rodUpgradeHint.SetActive(rod.CanUpgrade());
    }
}
