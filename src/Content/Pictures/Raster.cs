using System.Buffers;

namespace Tollbrink.Content.Pictures;

/// <summary>A depth-tested grid of samples that flat triangles are drawn into. A sample of 0 is empty.</summary>
/// <remarks>The engine's <c>Rasteriser</c> is tied to a camera, its batches and the screen; a picture has only facets.</remarks>
sealed class Raster : IDisposable
{
    readonly float[] _depths;

    public Raster(int width, int height)
    {
        (Width, Height) = (width, height);

        // Rented, because a page of cards draws dozens of pictures in one frame.
        Samples = ArrayPool<uint>.Shared.Rent(width * height);
        _depths = ArrayPool<float>.Shared.Rent(width * height);
        Array.Clear(Samples, 0, width * height);
        Array.Fill(_depths, float.MaxValue, 0, width * height);
    }

    public int Width { get; }

    public int Height { get; }

    public uint[] Samples { get; }

    /// <summary>Draws a triangle given in samples, with z as its depth.</summary>
    public void Fill(Vector3 a, Vector3 b, Vector3 c, uint value)
    {
        var plane = Vector3.Cross(b - a, c - a);
        if (MathF.Abs(plane.Z) < 1e-6f)
            return;
        var (slopeX, slopeY) = (-plane.X / plane.Z, -plane.Y / plane.Z);

        if (a.Y > b.Y) (a, b) = (b, a);
        if (b.Y > c.Y) (b, c) = (c, b);
        if (a.Y > b.Y) (a, b) = (b, a);

        var (depths, samples) = (_depths, Samples);
        for (int row = FirstCentre(a.Y, Height), lastRow = FirstCentre(c.Y, Height); row < lastRow; row++)
        {
            var y = row + .5f;
            var one = Crossing(a, c, y);
            var other = y < b.Y ? Crossing(a, b, y) : Crossing(b, c, y);
            var from = FirstCentre(MathF.Min(one, other), Width);
            var to = FirstCentre(MathF.Max(one, other), Width);
            var depth = a.Z + (from + .5f - a.X) * slopeX + (y - a.Y) * slopeY;
            for (int i = row * Width + from, end = row * Width + to; i < end; i++, depth += slopeX)
            {
                if (depth < depths[i])
                {
                    depths[i] = depth;
                    samples[i] = value;
                }
            }
        }
    }

    public void Dispose()
    {
        ArrayPool<uint>.Shared.Return(Samples);
        ArrayPool<float>.Shared.Return(_depths);
    }

    static float Crossing(Vector3 from, Vector3 to, float y) => from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);

    static int FirstCentre(float position, int limit) => Math.Clamp((int)MathF.Ceiling(position - .5f), 0, limit);
}
