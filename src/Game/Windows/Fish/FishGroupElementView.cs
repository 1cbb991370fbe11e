/*
 * Lays three tiles in a row and fills them from a flat list of fish by row number. The two
 * templates differ in the tile they make. The gallery sizes its list with RowsFor, then calls
 * UpdateView on a row it takes.
 */
using Tollbrink.Engine.Tweens;
using Tollbrink.Game.Model.Fish;

namespace Tollbrink.Game.Windows.Fish;

/// <summary>A row of the gallery's tiles.</summary>
public sealed class FishGroupElementView : Component
{
    public const int Columns = 3;

    public static readonly Template<FishGroupElementView> Unlocked =
        Kit.Template(nameof(FishGroupElementView), ui => new FishGroupElementView(ui, ui => new FishElementView(ui)));

    public static readonly Template<FishGroupElementView> Locked =
        Kit.Template("FishLockGroupElementView", ui => new FishGroupElementView(ui, ui => new FishLockElementView(ui)));

    readonly UiGroup _group = new();
    readonly FishTile[] _tiles;

    FishGroupElementView(Kit ui, Func<Kit, FishTile> tile)
    {
        _tiles = [.. Enumerable.Range(0, Columns).Select(_ => ui.Element("Tile", tile))];
        ui.Row(_tiles).Gapped(18).Padded(6, 0, 0, 0).Aligning(Align.Start).With(_group);
    }

    /// <summary>
    /// Rounds up so that a part-filled row counts: 7 fish give (7 + 2) / 3 = 3, and none give 0.
    /// </summary>
    public static int RowsFor(List<FishData> fish) => (fish.Count + Columns - 1) / Columns;

    public void FadeIn(float delay)
    {
        _group.Opacity = 0;
        _group.TweenOpacity(1, 0.12f).After(delay).Unscaled();
    }

    public void UpdateView(List<FishData> fish, int row)
    {
        // Past the end of the list the tile gets null and hides: with 7 fish, row 2 shows index 6
        // alone.
        for (var i = 0; i < Columns; i++)
            _tiles[i].UpdateView(fish.ElementAtOrDefault(row * Columns + i));
    }
}
