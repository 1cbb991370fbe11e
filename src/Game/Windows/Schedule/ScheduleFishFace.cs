/*
 * Draws a fish as layers on a panel tinted by its tier; the constructor leaves the pictures empty,
 * so Show has to run before there is a fish to see.
 */
using Tollbrink.Game.Model.Fish;

namespace Tollbrink.Game.Windows.Schedule;

/// <summary>A fish on the colour of its rarity, ticked once it has had its trip of the day.</summary>
public sealed class ScheduleFishFace : Component
{
    readonly Image _tierBg, _tierIcon, _icon, _usedObj;

    public ScheduleFishFace(Kit ui) =>
        _tierBg = ui.Panel(Panels.Button, Color.White).Holding(
            ui.Panel(Panels.Glow, Color.White.WithAlpha(0.6f)).Filling(4),
            _icon = ui.Icon(null, 0).Filling(new Insets(6, 0, 6, 24)),
            _tierIcon = ui.Icon(null, 50).PinnedAt(Anchor.TopLeft, 4, -4),
            _usedObj = ui.Icon(Icons.Check, 64).PinnedAt(Anchor.Center, 0, 8).Named("Used"));

    public void Show(FishData fish)
    {
        // The tier indexes both tables, so each needs an entry for every tier a fish can have.
        _tierBg.Color = FishDefine.BgColor[fish.DesignData.tier];
        _tierIcon.SetSprite(FishDefine.Icon[fish.DesignData.tier]);
        _icon.SetSprite(fish.DesignData.icon);
        // Set both ways, so a face that is shown again for an unused fish loses the fade and the
        // tick.
        _icon.Alpha = fish.SaveData.used ? 0.55f : 1;
        _usedObj.SetActive(fish.SaveData.used);
    }
}
