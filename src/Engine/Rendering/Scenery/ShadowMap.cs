using Tollbrink.Engine.Rendering.Drawing;

namespace Tollbrink.Engine.Rendering.Scenery;

/// <summary>The light on the ground, as a picture over the map. It is baked in tiles, and again only where scenery changes.</summary>
public sealed class ShadowMap
{
    /// <summary>Faces up to this height take shadows, and those above it cast them.</summary>
    public const float GroundTop = 0.401f;

    public const int TileTexels = ShadowTile.Size;

    const int MostTiles = 2048 / TileTexels, TilesAtOnce = 16;
    const float SmallestTileUnits = TileTexels / 10f;

    /// <summary>Room around the shadows: the picture's rim stays white, and it is not laid out again for every new unit.</summary>
    const float Slack = 12;

    readonly List<Fixture> _casters = [];
    readonly Crew<ShadowTile> _bakers = new();
    readonly Action<ShadowTile, int> _bake;
    readonly (int Index, Color[] Texels)[] _oven =
        [.. Enumerable.Range(0, TilesAtOnce).Select(_ => (0, new Color[TileTexels * TileTexels]))];

    int _inOven;
    Vector2 _origin;
    float _tileUnits = SmallestTileUnits;
    bool[] _stale = [true];
    bool _outgrown;

    public ShadowMap() => _bake = Bake;

    public int Columns { get; private set; } = 1;

    public int Rows { get; private set; } = 1;

    /// <summary>Counts the times that the picture has moved or changed its size.</summary>
    internal int Layout { get; private set; }

    /// <summary>Gives one tile that was out of date, baked anew. The texels, in rows, are overwritten by the next call.</summary>
    public bool TryBake(out int column, out int row, out Color[] texels)
    {
        if (_inOven == 0)
        {
            while (_inOven < _oven.Length && Array.IndexOf(_stale, true) is >= 0 and var stale)
            {
                _oven[_inOven++].Index = stale;
                _stale[stale] = false;
            }
            _bakers.Run(_inOven, _bake);
        }

        var isAny = _inOven > 0;
        (var index, texels) = _oven[isAny ? --_inOven : 0];
        (row, column) = Math.DivRem(index, Columns);
        return isAny;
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

    void Bake(ShadowTile tile, int slot)
    {
        var (row, column) = Math.DivRem(_oven[slot].Index, Columns);
        var corner = _origin + new Vector2(column, row) * _tileUnits;
        tile.Begin(corner, _tileUnits);
        foreach (var caster in _casters)
        {
            var (min, max) = Footprint(caster);
            if (Vector2.LessThanAll(min, corner + new Vector2(_tileUnits)) && Vector2.GreaterThanAll(max, corner))
                tile.Cast(caster);
        }

        tile.End(_oven[slot].Texels);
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
