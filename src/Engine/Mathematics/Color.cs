/*
 * Holds a colour as four bytes and does its arithmetic in floats. Lerp and the product widen both
 * colours with ToVector, work on channels of 0 to 1, and return through FromVector, which clamps
 * and rounds. The sRGB values are blended as they stand, without conversion to linear light.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Tollbrink.Engine.Mathematics;

/// <summary>An sRGB colour with straight alpha, a byte a channel.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = Rgb(0xFFFFFF);
    public static readonly Color Black = Rgb(0x000000);
    /// <summary>
    /// White rather than black, so that a fade between this and white changes alpha alone.
    /// </summary>
    public static readonly Color Clear = White.WithAlpha(0);

    public float Alpha => A / 255f;

    /// <summary>The four bytes as one number, red lowest.</summary>
    internal uint Bits => Unsafe.BitCast<Color, uint>(this);

    public static Color Rgb(int hex) => new((byte)(hex >> 16), (byte)(hex >> 8), (byte)hex);

    /// <summary>From channels of 0 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color FromVector(Vector4 channels)
    {
        // The conversion below truncates, so the added half rounds to nearest: 0.5 gives 127.5,
        // then 128.
        var scaled = Vector4.ClampNative(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var numbers = Vector128.ConvertToInt32Native(scaled.AsVector128()).AsByte();
        // Each number now fits its lowest byte; the shuffle gathers bytes 0, 4, 8 and 12 into R,
        // G, B and A.
        return Unsafe.BitCast<uint, Color>(Vector128.Shuffle(numbers, Vector128.Create(0x0C080400).AsByte()).AsUInt32().ToScalar());
    }

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', ..] || text.Length is not (7 or 9)
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var hex))
            return false;

        // With nine characters alpha is the last byte: "#11223380" gives Rgb(0x112233) and A 0x80.
        // With seven it stays 255.
        color = text.Length == 7 ? Rgb((int)hex) : Rgb((int)(hex >> 8)) with { A = (byte)hex };
        return true;
    }

    public static Color Lerp(Color from, Color to, float amount) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), amount));

    public static Color operator *(Color left, Color right) => FromVector(left.ToVector() * right.ToVector());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 ToVector()
    {
        var channels = Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(Bits).AsByte()));
        return Vector128.ConvertToSingle(channels.AsInt32()).AsVector4() / 255;
    }

    public Color WithAlpha(float alpha) => this with { A = (byte)(Math.Clamp(alpha, 0, 1) * 255 + 0.5f) };

    /// <summary>
    /// White takes this colour's alpha first, so the blend leaves transparency unchanged.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    public override string ToString() => A == 255 ? $"#{R:X2}{G:X2}{B:X2}" : $"#{R:X2}{G:X2}{B:X2}{A:X2}";
}
