using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Tollbrink.Engine.Rendering.Software;

/// <summary>A picture that is read between its texels. One that repeats has sides that are powers of two.</summary>
readonly struct Texture
{
    /// <summary>Places are counted in this many steps to a texel.</summary>
    const int Steps = 256;

    readonly Vector4 _scale;
    readonly Vector128<int> _wrap, _last, _strides;

    public Texture(Color[] texels, int width, bool repeats)
    {
        var height = texels.Length / width;
        (Texels, Width) = (texels, width);
        _scale = new Vector4(width, height, width, height) * Steps;
        _last = Vector128.Create(width, height, width, height) - Vector128<int>.One;
        _wrap = repeats ? _last : Vector128<int>.AllBitsSet;
        _strides = Vector128.Create(1, width, 1, width);
    }

    public Color[] Texels { get; }

    public int Width { get; }

    /// <summary>The mix of the four texels around a place, given as u, v, u, v.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 At(Vector4 place)
    {
        var around = place * _scale + new Vector4(-Steps / 2, -Steps / 2, Steps / 2, Steps / 2);
        var steps = Vector128.ConvertToInt32Native(around.AsVector128());
        var at = Vector128.Clamp(steps >> 8 & _wrap, Vector128<int>.Zero, _last) * _strides;
        var four = Vector128.Create(
            Texels[at[0] + at[1]].Bits, Texels[at[2] + at[1]].Bits, Texels[at[0] + at[3]].Bits, Texels[at[2] + at[3]].Bits).AsByte();

        // Most of the ground lies wholly in the sun or wholly in the shade.
        var first = Vector128.Shuffle(four.AsUInt32(), Vector128<uint>.Zero);
        if (four.AsUInt32() == first)
            return Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(four)).AsInt32()).AsVector4() * (1f / byte.MaxValue);

        var shares = steps & Vector128.Create(Steps - 1);
        var down = Vector128.Create((ushort)shares[1]);
        var pair = Vector128.WidenLower(four) * (Vector128.Create<ushort>(Steps) - down) + Vector128.WidenUpper(four) * down;
        var across = Vector128.Shuffle(shares, Vector128<int>.Zero);
        var mix = Vector128.WidenLower(pair).AsInt32() * (Vector128.Create(Steps) - across) + Vector128.WidenUpper(pair).AsInt32() * across;
        return Vector128.ConvertToSingle(mix).AsVector4() * (1f / (Steps * Steps * byte.MaxValue));
    }
}
