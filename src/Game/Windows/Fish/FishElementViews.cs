/*
 * Holds the base of the gallery's tiles and its two kinds, one for owned fish and one for locked
 * fish. A row calls UpdateView, which stores the fish, hides the tile if there is none, and
 * otherwise passes the fish to the subclass's Show. A subclass's constructor must call LayOut,
 * which makes the face tappable.
 */
using Tollbrink.Game.Model.Fish;

namespace Tollbrink.Game.Windows.Fish;

/// <summary>A tile of the gallery, which opens its fish's page.</summary>
public abstract class FishTile : Component
{
    public const float Width = 306;

    MvButton? _btn;
    FishData? _fishData;

    public void UpdateView(FishData? fish)
    {
        _fishData = fish;
        Owner.SetActive(fish is not null);
        if (fish is null)
            return;

        // The name follows the fish, so id 12 gives Fish12 and a reused tile gets a new name.
        _btn?.Named($"Fish{fish.DesignData.id}");
        Show(fish);
    }

    /// <summary>
    /// The callback reads _fishData at the click, not when it is built, so a reused tile opens the
    /// fish it shows now.
    /// </summary>
    protected void LayOut(Kit ui, Component face) => _btn = ui.Tappable("Fish", face).Calling(() =>
    {
        if (_fishData is not null)
            FishDetailView.ShowView(_fishData);
    });

    protected abstract void Show(FishData fish);
}

/// <summary>The tile of a fish that the player has.</summary>
public sealed class FishElementView : FishTile
{
    readonly FishCard _card;
    readonly FishBoatMark _boatObj;
    readonly Image _upgradeHint;

    public FishElementView(Kit ui)
    {
        _upgradeHint = ui.Icon(Icons.Upgrade, 84).PinnedAt(Anchor.Right, -10, -36).With(new YoyoMoveUI { speed = 3, offset = 14 });
        LayOut(ui, _card = ui.Element("Card", ui => new FishCard(ui, Width)).Holding(_boatObj = FishBoatMark.Make(ui), _upgradeHint));
    }

    protected override void Show(FishData fish)
    {
        _card.Show(fish);
        _boatObj.Show(fish);
        _upgradeHint.SetActive(fish.CanStarup());
    }
}

/// <summary>The shadow of a fish that is still to be found, on a hint of its tier's colour.</summary>
public sealed class FishLockElementView : FishTile
{
    readonly Image _tierBg;
    readonly Image _icon;

    public FishLockElementView(Kit ui) =>
        LayOut(ui, _tierBg = ui.Rounded(Theme.Well, 34).Sized(Width, Width).Holding(
            _icon = ui.Icon(null, 240).Colored(Color.Black.WithAlpha(0.42f)),
            ui.Icon(Icons.Lock, 64).PinnedAt(Anchor.BottomRight, -16, 16)));

    protected override void Show(FishData fish)
    {
        // At 0.5 the colour lies halfway between the tier's and cream.
        _tierBg.Color = Color.Lerp(FishDefine.BgColor[fish.DesignData.tier], Theme.Cream, 0.5f);
        _icon.SetSprite(fish.DesignData.icon);
    }
}
