using System.Buffers;
using System.Runtime.CompilerServices;

namespace Tollbrink.Engine.Ui.Drawing;

/// <summary>
/// A copy of how solid each pixel of an atlas page is, for a host that keeps no pages of its own, as one without a window:
/// it takes the new pictures that a windowed host would upload, top row first.
/// </summary>
static class PageAlpha
{
    static readonly ConditionalWeakTable<AtlasPage, byte[]> Pages = [];

    /// <summary>Row by row from the top, a byte a pixel, with the page's newest pictures in it.</summary>
    public static byte[] Of(AtlasPage page)
    {
        var alpha = Pages.GetValue(page, static page => new byte[page.Width * page.Height]);
        var rowBytes = page.Width * 4;
        var pixels = ArrayPool<byte>.Shared.Rent(rowBytes * page.Height);
        try
        {
            while (page.TryTakePatch(pixels, out var place))
            {
                for (var row = 0; row < place.Height; row++)
                {
                    var into = (place.Y + row) * page.Width + place.X;
                    for (var column = 0; column < place.Width; column++)
                        alpha[into + column] = pixels[(row * place.Width + column) * 4 + 3];
                }
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(pixels);
        }
        return alpha;
    }
}
