using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using Tollbrink.Engine.Ui.Drawing;

namespace Tollbrink.Playtest.Shots;

/// <summary>
/// How solid each pixel of an atlas page is, as the screen has it: what the host took of the page into its texture, if it
/// has one, with the new pictures that it has still to take laid over. It only reads, and leaves every picture to the host.
/// </summary>
sealed class PageAlpha
{
    readonly ConditionalWeakTable<AtlasPage, byte[]> _pages = [];
    readonly HashSet<AtlasPage> _fresh = [];
    byte[] _texture = [];

    /// <summary>Pages read from here on may have taken new pictures since they were last read.</summary>
    public void Refresh() => _fresh.Clear();

    /// <summary>Row by row from the top, a byte a pixel.</summary>
    public byte[] Of(AtlasPage page)
    {
        var alpha = _pages.GetValue(page, static page => new byte[page.Width * page.Height]);
        if (!_fresh.Add(page))
            return alpha;

        if (page.Texture is Texture2D texture)
        {
            if (_texture.Length < 4 * alpha.Length)
                _texture = new byte[4 * alpha.Length];
            texture.GetData(_texture, 0, 4 * alpha.Length);
            for (var i = 0; i < alpha.Length; i++)
                alpha[i] = _texture[4 * i + 3];
        }

        page.ReadPending((place, pixels) =>
        {
            for (var row = 0; row < place.Height; row++)
            {
                var into = (place.Y + row) * page.Width + place.X;
                for (var column = 0; column < place.Width; column++)
                    alpha[into + column] = pixels[(row * place.Width + column) * 4 + 3];
            }
        });
        return alpha;
    }
}
