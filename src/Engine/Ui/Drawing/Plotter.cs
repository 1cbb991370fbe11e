namespace Tollbrink.Engine.Ui.Drawing;

/// <summary>
/// Takes one visual's quads in raster space, whose unit is a pixel of the atlas.
/// For an upright visual at rest that is the screen itself; otherwise the quads are turned and scaled onto it.
/// </summary>
readonly struct Plotter
{
    const float SameScale = 0.001f;

    // A button that swells a little is stretched, not rasterised again.
    const float StretchLimit = 1.15f;

    readonly UiDrawList _list;
    readonly Visual _visual;
    readonly Matrix3x2 _toScreen;
    readonly Vector2 _origin;
    readonly PixelRect _clip;
    readonly float _opacity;

    public Plotter(UiDrawList list, in Inherited state, Visual visual)
    {
        _list = list;
        _visual = visual;
        _opacity = state.Opacity;
        Greyed = visual.Greyed;
        Vector2 min = Round(state.Clip.Min), size = Round(state.Clip.Max) - min;
        _clip = new((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);

        var zoom = Math.Max(SameScale, MathF.Round(state.Scale / state.CanvasScale, 3));
        var isZooming = visual.ScaleMotion.IsMoving(new(zoom), movesAtFirstSight: true);
        Scale = state.CanvasScale * (!isZooming ? zoom : zoom <= StretchLimit ? 1 : MotionSensor.Coarse(zoom));

        var m = state.ToScreen;
        var error = Vector4.Abs(new Vector4(m.M11, m.M12, m.M21, m.M22) / Scale - new Vector4(1, 0, 0, 1));
        if (Vector4.LessThanAll(error, new(SameScale)))
            (_origin, _toScreen) = (m.Translation, Matrix3x2.Identity);
        else
            _toScreen = Matrix3x2.CreateScale(1 / Scale) * m;
        _toScreen.Translation += state.Drift;
    }

    /// <summary>Raster pixels to a layout unit.</summary>
    public float Scale { get; }

    public bool Greyed { get; }

    /// <summary>Halves go up, with room for rounding errors, so that two edges that meet always land on the same pixel.</summary>
    public static Vector2 Round(Vector2 point) => Vector2.Round(point + new Vector2(0.51f), MidpointRounding.ToNegativeInfinity);

    public Vector2 ToRaster(Vector2 local) => _origin + local * Scale;

    /// <summary>A local rectangle in whole raster pixels. A hairline keeps one pixel.</summary>
    public Region Snap(Region local)
    {
        var min = Round(ToRaster(local.Min));
        return new(min, Vector2.Max(Round(ToRaster(local.Max)), min + Vector2.One));
    }

    /// <summary>A straight colour as a vertex colour, with the inherited opacity.</summary>
    public uint Blend(Vector4 color, bool greyed)
    {
        var rgb = color.AsVector3();
        if (greyed)
            rgb = new(Vector3.Dot(rgb, new(0.3f, 0.59f, 0.11f)));

        var alpha = color.W * _opacity;
        return Color.FromVector(new(rgb * alpha, alpha)).Bits;
    }

    /// <summary>Draws the part <paramref name="from"/> of a picture, in its pixels, over <paramref name="to"/>.</summary>
    public void Quad(in AtlasEntry entry, Region to, Region from, uint color)
    {
        if (to.IsEmpty)
            return;

        Vector2 uvMin = entry.Uv(from.Min), uvMax = entry.Uv(from.Max);
        _list.Add(_visual, entry.Page, _clip,
            Vertex(to.Min, uvMin, color),
            Vertex(new(to.Min.X, to.Max.Y), new(uvMin.X, uvMax.Y), color),
            Vertex(to.Max, uvMax, color),
            Vertex(new(to.Max.X, to.Min.Y), new(uvMax.X, uvMin.Y), color));
    }

    UiVertex Vertex(Vector2 point, Vector2 uv, uint color) => new(new(Vector2.Transform(point, _toScreen), 0), color, uv);
}
