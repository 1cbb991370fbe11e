/*
 * Builds the offline earnings dialog and keeps the parts that _UpdateView fills in later. The
 * plain button calls _Claim itself, while the ad button has no handler here: its claim comes
 * through OnRewardVideoEvent. The close button starts hidden, and OnShow's timer or a refresh
 * brings it out.
 */
using Tollbrink.Game.Model.Offline;
using Tollbrink.Game.Model.Packs;

namespace Tollbrink.Game.Windows.Offline;

partial class OfflineView
{
    readonly MvText _normalCashText, _boostCashText, _timeText, _maxTimeText;
    readonly SliceHasFillImage _progressBar;
    /// <summary>
    /// Kept as a field because the claim after a video starts from this icon in another method; the
    /// plain claim's icon is captured by its lambda.
    /// </summary>
    readonly Image _boostCashIcon;
    readonly MvButton _closeBtn;

    public OfflineView(Kit ui)
    {
        var normalCashIcon = ui.Icon(Icons.Cash, 110);
        var claimText = ui.ButtonText();
        claimText.text = StrDefine.STR_OFFLINE_CLAIM.LocaleText(OfflineDefine.adCashFactor);
        var factor = ui.Outlined().FontSized(34);
        // The badge gives the factor as a percentage, so a factor of 3 reads x300%!, while the
        // button's own text gets the bare factor.
        factor.text = StringUtil.Format("x{0}%!", OfflineDefine.adCashFactor * 100);
        var boosted = ui.Amount(_boostCashIcon = ui.Icon(Icons.Cash, 56), _boostCashText = ui.ButtonText()).Named("Boosted");

        // The large picture is borrowed from the cash pack under key 3, so that entry has to stay
        // in the dictionary.
        var frame = ui.Dialog(OfflineText.Title,
            ui.Showcase(ui.Icon(CashPackDefine.PACKAGE_DICT[3].iconPath, 340), 330),
            ui.Column(
                ui.Paragraph(OfflineText.Earned),
                ui.Amount(normalCashIcon, _normalCashText = ui.Heading().FontSized(88).Colored(Theme.Gain)).Named("Earned")).Gapped(8),
            ui.Well(
                ui.Row(ui.Icon(Icons.Clock, 60), ui.Line(OfflineText.TimeAway).Left().Growing(), _maxTimeText = ui.Caption()).Gapped(12),
                ui.Bar(_progressBar = ui.Fill(Theme.Sea), _timeText = ui.Outlined().FontSized(36))),
            ui.Buttons(
                ui.Button("ClaimBtn", OfflineText.Claim).Tall(160).Calling(() => _Claim(byAd: false, normalCashIcon)),
                ui.AdButton("AdClaimBtn", "offline_reward", ui.Column(claimText.FontSized(36), boosted).Gapped(0))
                    .Tall(160)
                    .Holding(ui.Pill(Theme.Coral, factor).PinnedAt(Anchor.TopRight, 18, 34).Passive())).Padded(0, 16, 0, 0));
        _closeBtn = frame.AddCloseButton().Calling(Close).Hidden();
    }
}
