namespace Tollbrink.Game.Windows.AdOffers;

/// <summary>The face of a video offer on the HUD.</summary>
static class OfferTile
{
    public static Image Make(Kit ui, Component prize, Component footer) =>
        ui.Card(prize.Centered().Growing(), footer).Colored(Theme.Cream).Padded(16, 14, 16, 24).Gapped(2).Sized(170, 190);
}
