/*
 * Draws an owned fish's tile: its card, with a boat mark and a bobbing upgrade icon laid over it.
 * The inherited UpdateView calls Show, which hands the fish to the card and the mark and turns the
 * icon on while CanStarup holds.
 */
using Tollbrink.Game.Model.Fish;

namespace Tollbrink.Game.Windows.Fish;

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
