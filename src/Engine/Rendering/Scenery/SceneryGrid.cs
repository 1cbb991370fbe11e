using Tollbrink.Engine.Rendering.Drawing;

namespace Tollbrink.Engine.Rendering.Scenery;

/// <summary>Sorts the static renderers into cells of the map, each of which is merged, culled and rebuilt by itself.</summary>
sealed class SceneryGrid
{
    const float CellUnits = 40;

    /// <summary>Stages beyond this are small and far away, and are drawn relative to their camera like anything that moves.</summary>
    const float Reach = 2000;

    /// <summary>A fixture that moved is left loose for this long, so that one that is popping in is not merged in every frame.</summary>
    const int RestFrames = 10;

    readonly Dictionary<(int X, int Z, int Layer), SceneryCell> _cells = [];

    public ShadowMap Shadows { get; } = new();

    public void Update()
    {
        foreach (var drawable in Drawable.Live)
        {
            if (drawable is MeshRenderer { IsStatic: true } renderer)
                Watch(renderer);
        }

        Shadows.Fit();
        foreach (var (place, cell) in _cells)
        {
            if (cell.IsEmpty && _cells.Remove(place))
                cell.Drop();
        }
    }

    public void Draw(SceneDrawList list, int layerMask)
    {
        var level = MeshDetail.LevelFor(list.View.Pixel);
        var mayThin = true;
        foreach (var surface in (ReadOnlySpan<Surface>)[Surface.Plain, Surface.Ground])
        {
            foreach (var (place, cell) in _cells)
            {
                if ((layerMask & 1 << place.Layer) == 0 || !list.View.Sees(cell.Bounds))
                    continue;

                // Thinning a cell for the first time takes a while and is never urgent: one a frame keeps a zoom smooth.
                var thins = level > MeshDetail.LevelFor(cell.Pixel);
                if (mayThin || !thins)
                {
                    cell.Pixel = list.View.Pixel;
                    mayThin &= !thins;
                }
                cell.Draw(list, surface);
            }
        }
    }

    void Watch(MeshRenderer renderer)
    {
        var fixture = renderer.Fixture ??= new Fixture(renderer);
        if (fixture.HasMoved)
            fixture.Follow(restsFrom: Time.Frame + RestFrames);
        if (!ReferenceEquals(fixture.Material, renderer.Material))
            fixture.Repaint(renderer.Material);
        if (fixture.IsSettled || Time.Frame < fixture.RestsFrom || !fixture.Material.IsSolid || fixture.Bounds.Center.Length() > Reach)
            return;

        var square = Vector3.Round(fixture.Bounds.Center / CellUnits);
        var place = ((int)square.X, (int)square.Z, renderer.Owner.Layer);
        if (!_cells.TryGetValue(place, out var cell))
            _cells[place] = cell = new SceneryCell(place.Layer == Layers.Ui ? null : Shadows);
        fixture.Settle(cell);
    }
}
