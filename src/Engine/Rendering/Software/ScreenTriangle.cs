using System.Runtime.CompilerServices;
using Tollbrink.Engine.Rendering.Drawing;

namespace Tollbrink.Engine.Rendering.Software;

/// <summary>Four values that change evenly across the screen.</summary>
readonly record struct Gradient(Vector4 AtOrigin, Vector4 Across, Vector4 Down)
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 At(Vector4 x, Vector4 y) => AtOrigin + Down * y + Across * x;
}

/// <summary>A triangle in pixels from the screen's top left corner, with z as its depth.</summary>
readonly struct ScreenTriangle
{
    public readonly Vector4 A, B, C;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ScreenTriangle(in DrawVertex a, in DrawVertex b, in DrawVertex c, in Matrix4x4 toScreen)
    {
        A = Vector4.Transform(a.Position, toScreen);
        B = Vector4.Transform(b.Position, toScreen);
        C = Vector4.Transform(c.Position, toScreen);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Gradient Colors(in DrawVertex a, in DrawVertex b, in DrawVertex c) =>
        Between(a.Color.ToVector(), b.Color.ToVector(), c.Color.ToVector());

    /// <summary>The place in a texture, twice over: u, v, u, v.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Gradient Places(in DrawVertex a, in DrawVertex b, in DrawVertex c) =>
        Between(new(a.Uv, a.Uv.X, a.Uv.Y), new(b.Uv, b.Uv.X, b.Uv.Y), new(c.Uv, c.Uv.X, c.Uv.Y));

    /// <summary>The gradient through values at the corners. Its origin is the first corner, for precision.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Gradient Between(Vector4 a, Vector4 b, Vector4 c)
    {
        Vector4 toB = B - A, toC = C - A;
        var perArea = 1 / (toB.X * toC.Y - toC.X * toB.Y);
        return new(a, ((b - a) * toC.Y - (c - a) * toB.Y) * perArea, ((c - a) * toB.X - (b - a) * toC.X) * perArea);
    }
}
