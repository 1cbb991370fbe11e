using Tollbrink.Engine.Ui.Drawing;

namespace Tollbrink.Playtest.Shots;

/// <summary>One quad of a draw list as it lands on the screen: which pixels it reaches, and how solid it is at each.</summary>
readonly struct QuadShape
{
    readonly Vector2 _corner, _across, _up, _uvCorner, _uvAcross, _uvUp;
    readonly float _area, _alpha;
    readonly byte[] _page;
    readonly int _pageWidth, _pageHeight;

    /// <param name="first">The quad's first vertex: its corners run from the bottom left, up, across and down again.</param>
    /// <param name="alpha">How solid each pixel of its page is, row by row from the top.</param>
    public QuadShape(ReadOnlySpan<UiVertex> vertices, int first, PixelRect clip, AtlasPage page, byte[] alpha, int width, int height)
    {
        ref readonly var a = ref vertices[first];
        ref readonly var b = ref vertices[first + 1];
        ref readonly var d = ref vertices[first + 3];
        _corner = a.Position.AsVector2();
        _across = d.Position.AsVector2() - _corner;
        _up = b.Position.AsVector2() - _corner;
        _area = Cross(_across, _up);
        (_uvCorner, _uvAcross, _uvUp) = (a.Uv, d.Uv - a.Uv, b.Uv - a.Uv);
        _alpha = (a.Color >> 24) / 255f;
        (_page, _pageWidth, _pageHeight) = (alpha, page.Width, page.Height);

        var min = Vector2.Min(Vector2.Min(a.Position.AsVector2(), b.Position.AsVector2()), Vector2.Min(d.Position.AsVector2(), vertices[first + 2].Position.AsVector2()));
        var max = Vector2.Max(Vector2.Max(a.Position.AsVector2(), b.Position.AsVector2()), Vector2.Max(d.Position.AsVector2(), vertices[first + 2].Position.AsVector2()));
        Bounds = new(
            Math.Max((int)MathF.Floor(min.X), Math.Max(clip.X, 0)), Math.Max((int)MathF.Floor(min.Y), Math.Max(clip.Y, 0)),
            Math.Min((int)MathF.Ceiling(max.X), Math.Min(clip.X + clip.Width, width)),
            Math.Min((int)MathF.Ceiling(max.Y), Math.Min(clip.Y + clip.Height, height)));
    }

    /// <summary>The screen pixels that the quad may touch, cut to its clip and the screen: the first two inclusive, the last two not.</summary>
    public (int MinX, int MinY, int MaxX, int MaxY) Bounds { get; }

    public bool IsEmpty => Bounds.MinX >= Bounds.MaxX || Bounds.MinY >= Bounds.MaxY || _area == 0 || _alpha == 0;

    /// <summary>How solid the quad is at the middle of a screen pixel (y up), from 0 to 1.</summary>
    public float AlphaAt(int x, int y)
    {
        var offset = new Vector2(x + 0.5f, y + 0.5f) - _corner;
        float s = Cross(offset, _up) / _area, t = Cross(_across, offset) / _area;
        if (s is < 0 or >= 1 || t is < 0 or >= 1)
            return 0;

        var uv = _uvCorner + s * _uvAcross + t * _uvUp;
        var column = Math.Clamp((int)(uv.X * _pageWidth), 0, _pageWidth - 1);
        var row = Math.Clamp((int)(uv.Y * _pageHeight), 0, _pageHeight - 1);
        return _page[row * _pageWidth + column] / 255f * _alpha;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
