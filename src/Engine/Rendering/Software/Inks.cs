using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Tollbrink.Engine.Rendering.Software;

/// <summary>What a triangle leaves on a pixel. Inks are structures, so that each gets a filling loop compiled for itself.</summary>
interface IInk
{
    static virtual bool IsOpaque => true;

    /// <summary>Whether it pays to ask first if any of a pixel shows.</summary>
    static virtual bool IsCostly => true;

    /// <summary>The pixel's four samples once they are covered; x and y are measured from the triangle's first corner.</summary>
    Vector128<byte> Over(Vector128<byte> samples, Vector4 x, Vector4 y);

    /// <summary>Four samples of a colour whose channels run from 0 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<byte> Samples(Vector4 color) => Vector128.Create(Color.FromVector(color).Bits).AsByte();
}

readonly struct FlatInk(Color color) : IInk
{
    readonly Vector128<byte> _samples = Vector128.Create(color.Bits).AsByte();

    public static bool IsCostly => false;

    public Vector128<byte> Over(Vector128<byte> samples, Vector4 x, Vector4 y) => _samples;
}

readonly struct ShadedInk(Gradient colors) : IInk
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector128<byte> Over(Vector128<byte> samples, Vector4 x, Vector4 y) => IInk.Samples(colors.At(x, y));
}

readonly struct TexturedInk(Gradient colors, Gradient places, Texture texture) : IInk
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector128<byte> Over(Vector128<byte> samples, Vector4 x, Vector4 y) =>
        IInk.Samples(colors.At(x, y) * texture.At(places.At(x, y)));
}

/// <summary>Straight alpha in, premultiplied out.</summary>
readonly struct BlendedInk(Gradient colors) : IInk
{
    public static bool IsOpaque => false;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector128<byte> Over(Vector128<byte> samples, Vector4 x, Vector4 y)
    {
        var color = Vector4.ClampNative(colors.At(x, y), Vector4.Zero, Vector4.One);
        var kept = Vector128.Create((ushort)float.ConvertToIntegerNative<int>(256 * (1 - color.W)));
        var half = Vector128.Create<ushort>(128);
        var dimmed = Vector128.Narrow(Vector128.WidenLower(samples) * kept + half >>> 8, Vector128.WidenUpper(samples) * kept + half >>> 8);
        return Vector128.AddSaturate(dimmed, IInk.Samples(color with { W = 1 } * color.W));
    }
}
