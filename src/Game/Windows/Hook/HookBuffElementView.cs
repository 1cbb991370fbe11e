/*
 * Draws one row of the bonus list: a caught fish in its tank, with its revenue and joy bonuses
 * beside it. HookBuffView takes rows by the name of Template and calls Init on each, since a new
 * row has neither sprites nor texts.
 */
using Tollbrink.Game.Model.Hook;

namespace Tollbrink.Game.Windows.Hook;

/// <summary>A caught fish with its two bonuses.</summary>
public sealed class HookBuffElementView : Component
{
    public static readonly Template<HookBuffElementView> Template = Kit.Template("HookBuff", ui => new HookBuffElementView(ui));

    readonly Image _icon;
    readonly MvText _nameText;
    readonly MvText _revenueText;
    readonly MvText _joyText;
    readonly Image _joyIcon;

    HookBuffElementView(Kit ui) =>
        ui.Card(ui.Row(
            HookPieces.Tank(ui, _icon = ui.Picture(null, 210, 160), glow: 180).Sized(240, 190),
            ui.Column(
                _nameText = ui.Heading().Left(),
                ui.Amount(Icons.Cash, _revenueText = ui.Line().FontSized(36)).Aligning(Align.Start),
                ui.Amount(_joyIcon = ui.Icon(null, 52), _joyText = ui.Line().FontSized(36)).Aligning(Align.Start)).Gapped(8).Growing()));

    /// <summary>
    /// Sets each picture and text that differs between fish, so a row that is handed out again
    /// keeps nothing of the fish before.
    /// </summary>
    public void Init(HookFishData fishData)
    {
        _icon.SetSprite(fishData.GetHorIcon());
        _nameText.text = fishData.DesignData.name.LocaleText();
        _revenueText.text = fishData.RevenueText;
        _joyText.text = fishData.JoyText;
        _joyIcon.SetSprite(fishData.GetJoyIcon());
    }
}
