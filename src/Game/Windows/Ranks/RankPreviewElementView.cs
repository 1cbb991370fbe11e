/*
 * Draws one preview as an icon with a badge for something new or an arrow for an upgrade. The
 * constructor lays both flags over the icon, and Init shows the one that fits the preview's type.
 * RankPreviewList creates these from Template and calls Init right after, since the icon and texts
 * are empty until then.
 */
using Tollbrink.Game.Model.Ranks;

namespace Tollbrink.Game.Windows.Ranks;

/// <summary>The picture of one thing that a rank brings, flagged as new or as an upgrade.</summary>
public sealed class RankPreviewElementView : Component
{
    public static readonly Template<RankPreviewElementView> Template = Kit.Template("RankPreview", ui => new RankPreviewElementView(ui));

    readonly Image _icon, _new;
    readonly UiRect _upgrade;
    readonly MvText _newNumberText, _upgradeNumberText;

    RankPreviewElementView(Kit ui) =>
        ui.Panel(Panels.Button, Color.White).Sized(186, 192).Holding(
            _icon = ui.Icon(null, 166).PinnedAt(Anchor.Center, 0, 5),
            _new = ui.Pill(Theme.Coral, _newNumberText = ui.Line().FontSized(30).Colored(Color.White))
                .Padded(16, 2)
                .PinnedAt(Anchor.Bottom, 0, -10),
            _upgrade = ui.Amount(ui.Icon(Icons.Upgrade, 64), _upgradeNumberText = ui.Outlined()).Gapped(0).PinnedAt(Anchor.BottomRight, 2));

    public void Init(RankPreviewData preview)
    {
        // A count is written only from two on: a new thing with number 1 gets the plain text, and
        // with 3 the NewTimes text with the 3 in it.
        var isSeveral = preview.number >= 2;
        _icon.SetSprite(preview.icon);
        _new.SetActive(preview.type == RankPreviewType.New);
        _newNumberText.text = isSeveral ? RankText.NewTimes.LocaleText(preview.number) : RankText.New.LocaleText();
        _upgrade.SetActive(preview.type == RankPreviewType.Upgrade);
        // The number sits inside _upgrade, so it also needs that flag to be on. A single upgrade
        // shows the arrow alone; two show x2.
        _upgradeNumberText.SetActive(isSeveral);
        _upgradeNumberText.text = StringUtil.Format("x{0}", preview.number);
    }
}
