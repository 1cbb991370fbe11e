/*
 * Shows one fish as a tile in the catches grid. HookView makes a tile for each fish and calls
 * UpdateView when the window is shown and after that fish is caught or upgraded. The tile keeps
 * its HookFishData and reads the current save from it each time. A tap opens the fish's detail
 * page.
 */
using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Windows.Chests;

namespace Tollbrink.Game.Windows.Hook;

/// <summary>A hook fish in its tank, which is dark until the first catch.</summary>
public sealed class HookFishElementView : Component
{
    readonly HookFishData _fishData;
    readonly MvButton _btn;
    readonly Image _content;
    readonly Image _fishIcon;
    readonly MvText _fishNameText;
    readonly MvText _fishLevelText;
    readonly Image _hint;
    readonly Image _newHint;

    public HookFishElementView(Kit ui, HookFishData fishData)
    {
        _fishData = fishData;
        _content = HookPieces.Tank(ui, _fishIcon = ui.Picture(null, 290, 210), glow: 230).Filling().Holding(
            _fishNameText = ui.Outlined().FontSized(34).Wide(290).PinnedAt(Anchor.Bottom, 0, 8),
            ui.Pill(Theme.Shade, _fishLevelText = ui.Line().FontSized(32).Colored(Color.White)).Padded(14, 2)
                .PinnedAt(Anchor.TopLeft, 10, -10),
            _hint = ui.Icon(Icons.Upgrade, 72).PinnedAt(Anchor.Right, -4, -24).With(new YoyoMoveUI { speed = 3, offset = 12 }),
            _newHint = ui.Pill(Theme.Coral, ui.Title(ChestText.New).FontSized(32)).Padded(14, 2).PinnedAt(Anchor.TopRight, 6, 6));
        _fishIcon.Rect.Offset = new(0, 14);
        // The filled tank lies over the question mark, so hiding _content is what reveals the mark
        // for a fish not yet caught.
        var empty = ui.Rounded(Theme.Well).Holding(ui.Icon(Glyphs.Question, 110).Colored(Theme.Edge.Darker(0.12f)), _content);
        _btn = ui.Tappable($"HookFish{fishData.DesignData.id}", empty).Tall(256).Calling(_OnClick);
        _btn.StateChange = false;
    }

    public void UpdateView()
    {
        var save = _fishData.SaveData;
        _content.SetActive(save.available);
        // An uncaught fish cannot be tapped, so _OnClick opens the detail page only for fish that
        // are available.
        _btn.StateChange = _btn.Interactable = save.available;
        if (!save.available)
            return;

        _fishIcon.SetSprite(_fishData.GetIcon());
        _fishNameText.text = _fishData.DesignData.name.LocaleText();
        _fishLevelText.text = StrDefine.StrLv.LocaleText(save.level);
        _hint.SetActive(_fishData.CanUpgrade());
        _newHint.SetActive(save.isNew);
    }

    void _OnClick()
    {
        _fishData.UnNew();
        // Hidden here at once, because opening the detail page does not itself call UpdateView on
        // this tile.
        _newHint.SetActive(false);
        HookFishDetailView.ShowView(_fishData);
    }
}
