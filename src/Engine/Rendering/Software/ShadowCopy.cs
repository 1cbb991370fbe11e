using Tollbrink.Engine.Rendering.Scenery;

namespace Tollbrink.Engine.Rendering.Software;

/// <summary>A rasteriser's own copy of the light on the ground, brought up to date tile by tile.</summary>
sealed class ShadowCopy
{
    ShadowPlace _place;

    public Texture Texture { get; private set; } = new([Color.White], width: 1, repeats: false);

    /// <summary>Takes the tiles baked since the last call, and says whether there were any.</summary>
    public bool Update(ShadowMap shadows)
    {
        const int Tile = ShadowMap.TileTexels;
        var (width, height) = (shadows.Columns * Tile, shadows.Rows * Tile);
        if (Texture.Width != width || Texture.Texels.Length != width * height)
        {
            Texture = new(new Color[width * height], width, repeats: false);
            _place = default;
        }

        var isChanged = false;
        while (shadows.TryBake(ref _place, out var column, out var row, out var texels))
        {
            for (var y = 0; y < Tile; y++)
                texels.AsSpan(y * Tile, Tile).CopyTo(Texture.Texels.AsSpan((row * Tile + y) * width + column * Tile));
            isChanged = true;
        }

        return isChanged;
    }
}
