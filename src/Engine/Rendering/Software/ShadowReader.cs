using Tollbrink.Engine.Rendering.Scenery;

namespace Tollbrink.Engine.Rendering.Software;

/// <summary>A rasteriser's look at the light on the ground, and its place in the changes to it.</summary>
sealed class ShadowReader
{
    ShadowPlace _place;

    /// <summary>Over the shadows' own picture, which only changes between the frames' drawing.</summary>
    public Texture Texture { get; private set; } = new([Color.White], width: 1, repeats: false);

    /// <summary>Brings the shadows up to date, and says whether any tile of them has changed since the last call.</summary>
    public bool Update(ShadowMap shadows)
    {
        var isChanged = false;
        while (shadows.TryTake(ref _place, out _, out _))
            isChanged = true;

        var width = shadows.Columns * ShadowMap.TileTexels;
        if (!ReferenceEquals(Texture.Texels, shadows.Picture) || Texture.Width != width)
            Texture = new(shadows.Picture, width, repeats: false);
        return isChanged;
    }
}
