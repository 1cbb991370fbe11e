/*
 * Offers the day's free bait for watching a video. The constructor builds the dialog, and OnShow
 * fills in the bait per video, the videos left and the state of the button. ClaimVideoReward
 * leaves the payout to HookPieces.ClaimAdBait, which checks the day's count again before paying.
 */
using Tollbrink.Game.Model.Hook;

namespace Tollbrink.Game.Windows.Hook;

/// <summary>The day's bait for a video, as a dialog.</summary>
public sealed class HookAdBaitView : VideoOfferWindow
{
    readonly Image _baitIconTrans;
    readonly MvText _baitCountText;
    readonly MvText _baitAdCountText;
    readonly AdButton _adButton;

    public HookAdBaitView(Kit ui) =>
        ui.Dialog(HookText.FreeBait,
            ui.Showcase(_baitIconTrans = ui.Icon(HookBaitLackView.PackIcon(0), 300).Centered(), 340),
            ui.Amount(Icons.Bait, _baitCountText = ui.Heading().FontSized(72)),
            ui.Column(ui.Paragraph(HookText.WatchForBait), ui.Amount(Icons.Video, _baitAdCountText = ui.Caption())).Gapped(8),
            ui.Buttons(_adButton = ui.AdButton("AdBtn", HookPieces.AdPage, HookText.GetBait))).ClosingItself();

    public static void ShowView() => UIFramework.Instance.ShowWindow<HookAdBaitView>(UIPriority.Dialog);

    public static void CloseView() => UIFramework.Instance.CloseWindow<HookAdBaitView>();

    protected override void ClaimVideoReward() => HookPieces.ClaimAdBait(_baitIconTrans);

    protected override void OnShow()
    {
        _baitCountText.text = StringUtil.Format("{0}", HookDefine.AD_BAIT_COUNT);
        _baitAdCountText.text = HookPieces.AdsLeft;
        // With none left the dialog still opens, but its button is disabled and the count reads 0
        // of the day's total.
        _adButton.Disable = HookModel.Instance.GetRemainAdCount() <= 0;
    }
}
