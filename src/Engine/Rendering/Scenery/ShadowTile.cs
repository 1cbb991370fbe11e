/*
 * Bakes one square of ground light from the casters that ShadowMap hands it. Begin clears two
 * coverage masks and sets their scale, Cast is then called for each caster near the square, and
 * End blurs the masks and writes the colours. The masks are wider than the square by a margin on
 * each side, so shadows from just outside still blur across its edge.
 */
using Tollbrink.Engine.Rendering.Drawing;

namespace Tollbrink.Engine.Rendering.Scenery;

/// <summary>Bakes one square of the shadow map: the sun's soft-edged shadows, and the broad shade under what hides the sky.</summary>
sealed class ShadowTile
{
    public const int Size = 128;

    /// <summary>Texels around the tile that its blur reaches into.</summary>
    public const int Margin = 2 * SkyBlur;

    const int SunBlur = 1, SkyBlur = 4;
    const float SunShade = 0.9f, SkyShade = 0.2f;

    /// <summary>A roof this high no longer darkens the ground under it.</summary>
    const float OpenSky = 7;

    readonly CoverageMask _sun = new(Size + 2 * Margin), _sky = new(Size + 2 * Margin);
    Vector2 _corner;
    float _texelsPerUnit;

    public void Begin(Vector2 corner, float units)
    {
        _texelsPerUnit = Size / units;
        // The masks start a margin before the tile: at 128 texels over 12.8 units, 8 texels move
        // the corner back by 0.8 units.
        _corner = corner - new Vector2(Margin / _texelsPerUnit);
        _sun.Clear();
        _sky.Clear();
    }

    public void Cast(Fixture caster)
    {
        var brush = new MeshBrush(caster.Mesh, caster.Placement, caster.Material, Vector4.One, MeshDetail.UsualPixel);
        foreach (ref readonly var run in brush.Faces.Runs.AsSpan())
        {
            var facesSun = brush.IsSeen(run, -Sunlight.ToSun, out var normal);
            // A run turned from the sun still counts if it faces upwards, since it can hide the
            // sky.
            if (!facesSun && normal.Y <= 0)
                continue;

            var indices = brush.Faces.Indices.AsSpan(run.FirstIndex, run.IndexCount);
            for (var i = 0; i < indices.Length; i += 3)
            {
                var a = brush.Place(run, indices[i]);
                var b = brush.Place(run, indices[i + 1]);
                var c = brush.Place(run, indices[i + 2]);
                var top = Math.Max(a.Y, Math.Max(b.Y, c.Y));
                if (top > ShadowMap.GroundTop && facesSun)
                    _sun.Fill(Slanted(a), Slanted(b), Slanted(c), 1);
                // Shade fades with height: a top at 3.5 fills with 0.5, which End turns into a
                // tenth less light.
                if (top is > ShadowMap.GroundTop and < OpenSky && normal.Y > 0)
                    _sky.Fill(Below(a), Below(b), Below(c), 1 - top / OpenSky);
            }
        }
    }

    /// <summary>Writes the tile's texels from a corner of a picture whose rows are <paramref name="stride"/> texels apart.</summary>
    public void End(Span<Color> corner, int stride)
    {
        if (_sun.IsBlank && _sky.IsBlank)
        {
            for (var y = 0; y < Size; y++)
                corner.Slice(y * stride, Size).Fill(Color.White);
            return;
        }

        var sun = _sun.Blurred(SunBlur, passes: 1);
        var sky = _sky.Blurred(SkyBlur, passes: 2);
        for (var y = 0; y < Size; y++)
        {
            var row = corner.Slice(y * stride, Size);
            for (var x = 0; x < Size; x++)
            {
                // Skips the margin: the tile's first texel is at 8 * 144 + 8 = 1160 in the mask.
                var at = (y + Margin) * (Size + 2 * Margin) + x + Margin;
                var light = Vector3.Lerp(Vector3.One, Sunlight.Sky, SunShade * sun[at]) * (1 - SkyShade * sky[at]);
                row[x] = Color.FromVector(new Vector4(light, 1));
            }
        }
    }

    /// <summary>
    /// Sunken corners count as height 0, as ShadowMap's footprint allows only for the fall from the
    /// caster's top.
    /// </summary>
    Vector2 Slanted(Vector3 point) => (Sunlight.ShadowOf(point with { Y = Math.Max(0, point.Y) }) - _corner) * _texelsPerUnit;

    Vector2 Below(Vector3 point) => (new Vector2(point.X, point.Z) - _corner) * _texelsPerUnit;
}
