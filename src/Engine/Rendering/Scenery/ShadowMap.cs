using Tollbrink.Engine.Rendering.Drawing;

namespace Tollbrink.Engine.Rendering.Scenery;

/// <summary>
/// The light on the ground, as a picture over the map. It is baked in tiles, and again only where scenery changes. Each reader
/// keeps its own place in the changes, so that every camera is told of every one.
/// </summary>
public sealed class ShadowMap
{
    /// <summary>Faces up to this height take shadows, and those above it cast them.</summary>
    public const float GroundTop = 0.401f;

    public const int TileTexels = ShadowTile.Size;

    const int MostTiles = 2048 / TileTexels;
    const float SmallestTileUnits = TileTexels / 10f;

    /// <summary>Room around the shadows: the picture's rim stays white, and it is not laid out again for every new unit.</summary>
    const float Slack = 12;

    readonly List<Fixture> _casters = [];
    readonly Crew<ShadowTile> _bakers = new();
    readonly Action<ShadowTile, int> _bake;
    readonly List<int> _baking = [];

    Vector2 _origin;
    float _tileUnits = SmallestTileUnits;
    bool[] _stale = [true];
    bool _outgrown;

    /// <summary>The number of each tile's last baking: every baking has a higher one.</summary>
    int[] _revisions = [];
    int _revision;

    public ShadowMap() => _bake = Bake;

    public int Columns { get; private set; } = 1;

    public int Rows { get; private set; } = 1;

    /// <summary>The texels of every tile, in rows of <see cref="Columns"/> tiles. A reader takes its changes before it looks.</summary>
    public Color[] Picture { get; private set; } = [];

    /// <summary>Counts the times that the picture has moved or changed its size.</summary>
    internal int Layout { get; private set; }

    /// <summary>Gives a tile that has been baked anew since this place last came to the end. Out of date tiles are baked first.</summary>
    public bool TryTake(ref ShadowPlace place, out int column, out int row)
    {
        if (place.Map != this)
            place = new() { Map = this };
        if (place.Next == 0)
        {
            BakeStale();
            place.Upto = _revision;
        }

        while (place.Next < _revisions.Length)
        {
            var index = place.Next++;
            if (_revisions[index] > place.Seen)
            {
                (row, column) = Math.DivRem(index, Columns);
                return true;
            }
        }

        (place.Seen, place.Next, column, row) = (place.Upto, 0, 0, 0);
        return false;
    }

    internal Vector2 PlaceOf(Vector3 point) => (Sunlight.ShadowOf(point) - _origin) / (new Vector2(Columns, Rows) * _tileUnits);

    internal void Add(Fixture fixture)
    {
        if (fixture.Bounds.Max.Y <= GroundTop)
            return;

        _casters.Add(fixture);
        Invalidate(fixture);
    }

    internal void Remove(Fixture fixture)
    {
        if (_casters.Remove(fixture))
            Invalidate(fixture);
    }

    /// <summary>Lays the picture out anew when a shadow has fallen outside it.</summary>
    internal void Fit()
    {
        if (!_outgrown || _casters.Count == 0)
            return;

        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var caster in _casters)
        {
            var footprint = Footprint(caster);
            min = Vector2.Min(min, footprint.Min);
            max = Vector2.Max(max, footprint.Max);
        }

        var size = max - min + new Vector2(2 * Slack);
        _origin = min - new Vector2(Slack);
        _tileUnits = Math.Max(SmallestTileUnits, Math.Max(size.X, size.Y) / MostTiles);
        Columns = TilesOver(size.X);
        Rows = TilesOver(size.Y);
        _stale = new bool[Columns * Rows];
        Array.Fill(_stale, true);
        _outgrown = false;
        Layout++;
    }

    void BakeStale()
    {
        if (_revisions.Length != _stale.Length)
        {
            _revisions = new int[_stale.Length];
            Picture = new Color[_stale.Length * TileTexels * TileTexels];
        }

        _baking.Clear();
        for (var index = Array.IndexOf(_stale, true); index >= 0; index = Array.IndexOf(_stale, true, index + 1))
        {
            _baking.Add(index);
            _stale[index] = false;
        }

        _bakers.Run(_baking.Count, _bake);
        foreach (var index in _baking)
            _revisions[index] = ++_revision;
    }

    void Bake(ShadowTile tile, int job)
    {
        var index = _baking[job];
        var (row, column) = Math.DivRem(index, Columns);
        var corner = _origin + new Vector2(column, row) * _tileUnits;
        tile.Begin(corner, _tileUnits);
        foreach (var caster in _casters)
        {
            var (min, max) = Footprint(caster);
            if (Vector2.LessThanAll(min, corner + new Vector2(_tileUnits)) && Vector2.GreaterThanAll(max, corner))
                tile.Cast(caster);
        }

        var stride = Columns * TileTexels;
        tile.End(Picture.AsSpan((row * TileTexels * Columns + column) * TileTexels), stride);
    }

    int TilesOver(float units) => Math.Min(MostTiles, (int)MathF.Ceiling(units / _tileUnits));

    void Invalidate(Fixture caster)
    {
        var (min, max) = Footprint(caster);
        var first = (min - _origin) / _tileUnits;
        var last = (max - _origin) / _tileUnits;
        _outgrown |= first.X < 0 || first.Y < 0 || last.X >= Columns || last.Y >= Rows;
        for (var row = (int)first.Y; !_outgrown && row <= (int)last.Y; row++)
            Array.Fill(_stale, true, row * Columns + (int)first.X, (int)last.X - (int)first.X + 1);
    }

    /// <summary>The part of the ground that a caster can darken, soft edge included.</summary>
    (Vector2 Min, Vector2 Max) Footprint(Fixture caster)
    {
        var (min, max) = (caster.Bounds.Min, caster.Bounds.Max);
        var fall = Sunlight.ShadowOf(max.Y * Vector3.UnitY);
        var edge = new Vector2(_tileUnits * ShadowTile.Margin / TileTexels);
        return (new Vector2(min.X, min.Z) + Vector2.Min(fall, default) - edge,
            new Vector2(max.X, max.Z) + Vector2.Max(fall, default) + edge);
    }
}
