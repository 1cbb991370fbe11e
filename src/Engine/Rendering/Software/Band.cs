using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Tollbrink.Engine.Rendering.Software;

/// <summary>A few rows of the screen, which stay in the cache while they are drawn. A pixel's four samples are one vector.</summary>
sealed class Band
{
    public const int Rows = 16;

    // A turned grid: no two samples share a row or a column, so a nearly level edge still gets four shades.
    static Vector4 SampleX => new(0.375f, 0.875f, 0.125f, 0.625f);

    static Vector4 SampleY => new(0.125f, 0.375f, 0.625f, 0.875f);

    Vector128<byte>[] _colors = [];
    Vector4[] _depths = [];
    int _top, _width;

    public static int CountFor(int height) => (height + Rows - 1) / Rows;

    /// <summary>Starts on the band's rows, cleared to the background.</summary>
    public void Begin(int top, int width, Color background)
    {
        Begin(top, width);
        _colors.AsSpan(0, Rows * width).Fill(Vector128.Create(background.Bits).AsByte());
        _depths.AsSpan(0, Rows * width).Fill(Vector4.One);
    }

    /// <summary>Starts on the band's rows as they were left: only the columns that are then restored may be drawn on.</summary>
    /// <remarks>The samples only grow, so that a window being dragged larger does not make them anew in every frame.</remarks>
    public void Begin(int top, int width)
    {
        if (Rows * width > _colors.Length)
        {
            _colors = new Vector128<byte>[Room.For(Rows * width, _colors.Length)];
            _depths = new Vector4[_colors.Length];
        }
        (_top, _width) = (top, width);
    }

    /// <summary>Copies the samples drawn so far into the kept picture.</summary>
    public void Keep(KeptSamples kept)
    {
        var (start, length) = (_top * _width, Rows * _width);
        _colors.AsSpan(0, length).CopyTo(kept.Colors.Slice(start, length));
        _depths.AsSpan(0, length).CopyTo(kept.Depths.Slice(start, length));
    }

    /// <summary>Takes up the kept picture's samples in a range of columns.</summary>
    public void Restore(KeptSamples kept, int from, int to)
    {
        for (var row = 0; row < Rows; row++)
        {
            var at = row * _width + from;
            kept.Colors.Slice((_top + row) * _width + from, to - from).CopyTo(_colors.AsSpan(at));
            kept.Depths.Slice((_top + row) * _width + from, to - from).CopyTo(_depths.AsSpan(at));
        }
    }

    /// <summary>Covers the samples inside a triangle that nothing nearer hides.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization | MethodImplOptions.NoInlining)]
    public void Fill<TInk>(in ScreenTriangle triangle, TInk ink) where TInk : struct, IInk
    {
        Vector4 top = triangle.A, middle = triangle.B, bottom = triangle.C;
        Order(ref top, ref middle);
        Order(ref middle, ref bottom);
        Order(ref top, ref middle);
        Edge whole = new(top, bottom), upper = new(top, middle), lower = new(middle, bottom);
        var depths = triangle.Between(new(triangle.A.Z), new(triangle.B.Z), new(triangle.C.Z));
        Vector4 originX = new(triangle.A.X), originY = new(triangle.A.Y), width = new(_width), centre = new(0.5f);

        var endRow = Whole(float.MinNative(MathF.Ceiling(bottom.Y), _top + Rows));
        for (var row = Whole(float.MaxNative(top.Y, _top)); row < endRow; row++)
        {
            // Each of the four rows of samples is covered from one column up to another.
            var y = new Vector4(row) + SampleY;
            var crosses = Vector4.GreaterThanOrEqual(y, new(top.Y)) & Vector4.LessThan(y, new(bottom.Y));
            var one = whole.At(y);
            var other = Vector4.ConditionalSelect(Vector4.LessThan(y, new(middle.Y)), upper.At(y), lower.At(y));
            var from = Vector4.ConditionalSelect(crosses, ColumnFrom(Vector4.MinNative(one, other), width), width);
            var to = crosses & ColumnFrom(Vector4.MaxNative(one, other), width);
            int first = Whole(Least(from)), count = Whole(-Least(-to)) - first;
            if (count <= 0)
                continue;

            var rowColors = _colors.AsSpan((row - _top) * _width + first, count);
            var rowDepths = _depths.AsSpan((row - _top) * _width + first, count);
            Vector4 x = new(first), down = new Vector4(row) + centre - originY, depthAtLeft = depths.At(SampleX - originX, y - originY);
            for (var i = 0; i < count; i++, x += Vector4.One)
            {
                var depth = depthAtLeft + depths.Across * x;
                var inside = Vector4.GreaterThanOrEqual(x, from) & Vector4.LessThan(x, to);
                var shown = inside & Vector4.GreaterThanOrEqual(depth, Vector4.Zero) & Vector4.LessThanOrEqual(depth, rowDepths[i]);
                if (TInk.IsCostly && shown.AsVector128().ExtractMostSignificantBits() == 0)
                    continue;

                var inked = ink.Over(rowColors[i], x - originX + centre, down);
                rowColors[i] = Vector128.ConditionalSelect(shown.AsVector128().AsByte(), inked, rowColors[i]);
                if (TInk.IsOpaque)
                    rowDepths[i] = Vector4.ConditionalSelect(shown, depth, rowDepths[i]);
            }
        }
    }

    /// <summary>Averages the samples of each pixel in a range of columns, into the band's rows of the picture.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void End(Span<Color> pixels, int from, int to)
    {
        for (var at = from; at < pixels.Length; at += _width)
        {
            var colors = _colors.AsSpan(at, to - from);
            var row = pixels.Slice(at, to - from);
            for (var i = 0; i < row.Length; i++)
            {
                var pairs = Vector128.WidenLower(colors[i]) + Vector128.WidenUpper(colors[i]);
                var mean = pairs + Vector128.Shuffle(pairs.AsUInt64(), Vector128.Create(1UL, 0)).AsUInt16() + Vector128.Create<ushort>(2) >>> 2;
                row[i] = Unsafe.BitCast<uint, Color>(Vector128.Narrow(mean, mean).AsUInt32().ToScalar());
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Order(ref Vector4 higher, ref Vector4 lower)
    {
        var swap = Vector4.LessThan(new(lower.Y), new(higher.Y));
        (higher, lower) = (Vector4.ConditionalSelect(swap, lower, higher), Vector4.ConditionalSelect(swap, higher, lower));
    }

    /// <summary>For each row of samples, the first pixel whose sample lies at or after a place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector4 ColumnFrom(Vector4 x, Vector4 width) =>
        Vector4.ClampNative(Vector128.Ceiling((x - SampleX).AsVector128()).AsVector4(), Vector4.Zero, width);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Least(Vector4 four)
    {
        var two = Vector4.MinNative(four, Vector4.Shuffle(four, 2, 3, 0, 1));
        return Vector4.MinNative(two, Vector4.Shuffle(two, 1, 0, 3, 2)).X;
    }

    static int Whole(float number) => float.ConvertToIntegerNative<int>(number);

    /// <summary>Always followed from its top, so that two triangles agree on the edge between them and leave no crack.</summary>
    [method: MethodImpl(MethodImplOptions.AggressiveInlining)]
    readonly struct Edge(Vector4 top, Vector4 bottom)
    {
        readonly Vector4 _x = new(top.X), _y = new(top.Y), _slope = new((bottom.X - top.X) / (bottom.Y - top.Y));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector4 At(Vector4 y) => _x + (y - _y) * _slope;
    }
}
