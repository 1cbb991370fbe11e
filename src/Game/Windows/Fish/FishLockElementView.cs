using Tollbrink.Game.Model.Fish;

namespace Tollbrink.Game.Windows.Fish;

/// <summary>The shadow of a fish that is still to be found, on a hint of its tier's colour.</summary>
public sealed class FishLockElementView : FishTile
{
    /// <summary>The tint that makes a fish's picture its shadow.</summary>
    public static readonly Color Shadow = Color.Black.WithAlpha(0.42f);

    readonly Image _tierBg;
    readonly Image _icon;

    public FishLockElementView(Kit ui) =>
        LayOut(ui, _tierBg = ui.Rounded(Theme.Well, 34).Sized(Width, Width).Holding(
            _icon = ui.Icon(null, 240).Colored(Shadow),
            ui.Icon(Icons.Lock, 64).PinnedAt(Anchor.BottomRight, -16, 16)));

    protected override void Show(FishData fish)
    {
        _tierBg.Color = Color.Lerp(FishDefine.BgColor[fish.DesignData.tier], Theme.Cream, 0.5f);
        _icon.SetSprite(fish.DesignData.icon);
    }
}
