namespace Tollbrink.Content.Pictures;

/// <summary>A model's likeness on a clear ground, drawn without the GPU so that it can serve as a sprite at any size.</summary>
public sealed class Picture
{
    const float OutlineShare = .005f;

    // The sun is held high on the viewer's left, as it stands over the map, from whichever side the model is seen.
    static readonly Vector3 Sun = Vector3.Normalize(new(-.35f, .5f, -.8f));
    static readonly Vector3 Shade = new(.71f, .73f, .8f);
    static readonly Vector3 Sunlight = new(.37f, .34f, .24f);
    static readonly Vector3 Bounce = new(.13f, .14f, .12f);

    readonly List<Facet> _facets;
    readonly Vector3 _min;
    readonly Vector3 _max;

    public Picture(Shape model, Viewpoint viewpoint)
    {
        _facets = model.Transform(viewpoint.ToView).Facets();
        _facets.RemoveAll(facet => !facet.HasArea || facet.Normal.Z >= 0);
        (_min, _max) = Facet.Extent(_facets);
    }

    /// <summary>The share of the frame that the model takes up.</summary>
    public float Fill { get; init; } = 1;

    /// <summary>Premultiplied RGBA bytes, top row first.</summary>
    public byte[] Draw(int width, int height)
    {
        var outline = .7f + OutlineShare * MathF.Sqrt(width * height);
        var grain = width * height > 72 * 72 ? 2 : 3;
        var room = new Vector2(width, height) - new Vector2(2 * outline + 2);
        var zoom = Fill * grain * MathF.Min(room.X / (_max.X - _min.X), room.Y / (_max.Y - _min.Y));
        var toSamples = Matrix4x4.CreateTranslation((_min + _max) / -2)
            * Matrix4x4.CreateScale(zoom, -zoom, zoom)
            * Matrix4x4.CreateTranslation(grain * width / 2f, grain * height / 2f, 0);

        using var raster = new Raster(width * grain, height * grain);
        foreach (var facet in _facets)
        {
            var (a, b, c, _) = facet.Transformed(toSamples);
            raster.Fill(a, b, c, Lit(facet));
        }

        var pixels = Average(raster, grain);
        Outline.Add(pixels, width, height, outline, Ink);
        return pixels;
    }

    static uint Lit(Facet facet)
    {
        var light = Shade + Sunlight * MathF.Max(-.15f, Vector3.Dot(facet.Normal, Sun)) + Bounce * MathF.Max(0, -facet.Normal.Y);
        var lit = Vector3.Min(new Vector3(facet.Color.R, facet.Color.G, facet.Color.B) * light, new Vector3(255));
        return (uint)lit.X | (uint)lit.Y << 8 | (uint)lit.Z << 16 | 0xFF000000;
    }

    static byte[] Average(Raster raster, int grain)
    {
        var width = raster.Width / grain;
        var height = raster.Height / grain;
        var samples = raster.Samples;
        var (pixels, count) = (new byte[width * height * 4], grain * grain);
        for (int y = 0, pixel = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++, pixel += 4)
            {
                // Two channels are summed at once, sixteen bits apart.
                uint redBlue = 0, greenAlpha = 0;
                for (int row = 0, i = y * grain * raster.Width + x * grain; row < grain; row++, i += raster.Width)
                {
                    for (var column = 0; column < grain; column++)
                    {
                        redBlue += samples[i + column] & 0x00FF00FF;
                        greenAlpha += samples[i + column] >> 8 & 0x00FF00FF;
                    }
                }
                pixels[pixel] = (byte)((redBlue & 0xFFFF) / count);
                pixels[pixel + 1] = (byte)((greenAlpha & 0xFFFF) / count);
                pixels[pixel + 2] = (byte)((redBlue >> 16) / count);
                pixels[pixel + 3] = (byte)((greenAlpha >> 16) / count);
            }
        }
        return pixels;
    }
}
