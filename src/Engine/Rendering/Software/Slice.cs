using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tollbrink.Engine.Rendering.Drawing;

namespace Tollbrink.Engine.Rendering.Software;

/// <summary>A stretch of a frame's triangles, sorted by the bands of the screen that they touch.</summary>
/// <remarks>Its lists outlive a change of the screen's size, so that a window being dragged larger does not make them anew.</remarks>
sealed class Slice
{
    Vector4 _screen;
    List<(int Batch, int FirstIndex)>[] _bands = [];

    public void Resize(int width, int height)
    {
        _screen = new(width, height, 0, 0);
        var count = Band.CountFor(height);
        if (count > _bands.Length)
            _bands = [.. _bands, .. Enumerable.Range(0, count - _bands.Length).Select(_ => new List<(int, int)>())];
    }

    /// <summary>In the order of drawing.</summary>
    public ReadOnlySpan<(int Batch, int FirstIndex)> In(int band) => CollectionsMarshal.AsSpan(_bands[band]);

    /// <summary>
    /// Takes the triangles from <paramref name="first"/> up to <paramref name="end"/>, counted through all the batches, and marks
    /// the squares of the screen that each may cover.
    /// </summary>
    public void Take(ReadOnlySpan<PlacedBatch> batches, int first, int end, Tiles? marks = null)
    {
        foreach (var band in _bands)
            band.Clear();
        for (var number = 0; number < batches.Length; number++)
        {
            var count = batches[number].Batch.IndexCount / 3;
            Sort(batches[number], number, Math.Max(0, first), Math.Min(count, end), marks);
            first -= count;
            end -= count;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization | MethodImplOptions.NoInlining)]
    void Sort(in PlacedBatch placed, int number, int first, int end, Tiles? marks)
    {
        var vertices = placed.Batch.Triangles.Vertices;
        var indices = placed.Batch.Triangles.Indices;
        var toScreen = placed.ToScreen;
        for (var i = placed.Batch.FirstIndex + 3 * first; first < end; first++, i += 3)
        {
            var triangle = new ScreenTriangle(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]], toScreen);
            var min = Vector4.MaxNative(Vector4.Zero, Vector4.MinNative(triangle.A, Vector4.MinNative(triangle.B, triangle.C)));
            var max = Vector4.MinNative(_screen, Vector4.MaxNative(triangle.A, Vector4.MaxNative(triangle.B, triangle.C)));
            if (!(min.X < max.X && min.Y < max.Y) || !float.IsFinite(Vector4.Sum(triangle.A + triangle.B + triangle.C)))
                continue;

            for (var band = (int)min.Y / Band.Rows; band * Band.Rows < max.Y; band++)
            {
                _bands[band].Add((number, i));
                marks?.Mark(band, (int)min.X, (int)max.X);
            }
        }
    }
}

/// <summary>A batch with the matrix that takes its vertices to pixels.</summary>
readonly record struct PlacedBatch(SceneBatch Batch, Matrix4x4 ToScreen);
