namespace Tollbrink.Engine.Rendering.Scenery;

/// <summary>A square of texels that triangles cover. It samples each texel four times, so that a thin pole's shadow is unbroken.</summary>
sealed class CoverageMask(int size)
{
    readonly int _side = 2 * size;
    readonly byte[] _samples = new byte[4 * size * size];
    readonly float[] _cover = new float[size * size], _turned = new float[size * size];

    public bool IsBlank { get; private set; } = true;

    public void Clear()
    {
        if (!IsBlank)
            Array.Clear(_samples);
        IsBlank = true;
    }

    /// <summary>Covers a triangle, given in texels, by a strength from 0 to 1. Where triangles overlap, the strongest counts.</summary>
    public void Fill(Vector2 a, Vector2 b, Vector2 c, float strength)
    {
        var min = Vector2.Min(a, Vector2.Min(b, c));
        var max = Vector2.Max(a, Vector2.Max(b, c));
        if (max.X < 0 || max.Y < 0 || min.X > size || min.Y > size)
            return;

        IsBlank = false;
        var value = (byte)(byte.MaxValue * strength);
        for (int row = SampleFrom(min.Y), end = SampleFrom(max.Y); row < end; row++)
        {
            var y = (row + 0.5f) / 2;
            float left = max.X, right = min.X;
            Cross(a, b, y, ref left, ref right);
            Cross(b, c, y, ref left, ref right);
            Cross(c, a, y, ref left, ref right);
            var first = SampleFrom(left);
            foreach (ref var sample in _samples.AsSpan(row * _side + first, Math.Max(0, SampleFrom(right) - first)))
                sample = Math.Max(sample, value);
        }
    }

    /// <summary>The cover of each texel from 0 to 1, in rows. It is true only <c>radius * passes</c> texels in from the rim.</summary>
    public ReadOnlySpan<float> Blurred(int radius, int passes)
    {
        for (var row = 0; row < size; row++)
        {
            var upper = _samples.AsSpan(2 * row * _side, _side);
            var lower = _samples.AsSpan((2 * row + 1) * _side, _side);
            for (var x = 0; x < size; x++)
                _cover[row * size + x] = (upper[2 * x] + upper[2 * x + 1] + lower[2 * x] + lower[2 * x + 1]) / (4f * byte.MaxValue);
        }

        for (var pass = 0; pass < passes; pass++)
        {
            BlurRowsIntoColumns(_cover, _turned, radius);
            BlurRowsIntoColumns(_turned, _cover, radius);
        }

        return _cover;
    }

    static void Cross(Vector2 from, Vector2 to, float y, ref float left, ref float right)
    {
        if (from.Y <= y == to.Y <= y)
            return;

        var x = from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);
        left = Math.Min(left, x);
        right = Math.Max(right, x);
    }

    /// <summary>The first sample whose centre lies at or after a place.</summary>
    int SampleFrom(float texels) => Math.Clamp((int)MathF.Ceiling(2 * texels - 0.5f), 0, _side);

    void BlurRowsIntoColumns(float[] from, float[] to, int radius)
    {
        var width = 2 * radius + 1;
        var share = 1f / width;
        for (var row = 0; row < size; row++)
        {
            var line = from.AsSpan(row * size, size);
            var sum = 0f;
            for (var x = 0; x < line.Length; x++)
            {
                sum += line[x] - (x >= width ? line[x - width] : 0);
                if (x >= radius)
                    to[(x - radius) * size + row] = sum * share;
            }
        }
    }
}
