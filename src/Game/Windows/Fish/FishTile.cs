/*
 * Gives the gallery's tiles their shared behaviour. A subclass builds its face and passes it to
 * LayOut; later UpdateView stores the fish, then hides the tile on null or calls the subclass's
 * Show. A tap opens the page of the fish stored at that moment.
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

        _btn?.Named($"Fish{fish.DesignData.id}");
        Show(fish);
    }

    protected void LayOut(Kit ui, Component face) => _btn = ui.Tappable("Fish", face).Calling(() =>
    {
        if (_fishData is not null)
            FishDetailView.ShowView(_fishData);
    });

    protected abstract void Show(FishData fish);
}
