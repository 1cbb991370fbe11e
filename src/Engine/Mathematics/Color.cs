using System.Globalization;

namespace Tollbrink.Engine.Mathematics;

/// <summary>An sRGB colour with straight alpha, a byte a channel.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = Rgb(0xFFFFFF);
    public static readonly Color Black = Rgb(0x000000);
    public static readonly Color Clear = White.WithAlpha(0);

    public float Alpha => A / 255f;

    public static Color Rgb(int hex) => new((byte)(hex >> 16), (byte)(hex >> 8), (byte)hex);

    /// <summary>From channels of 0 to 1.</summary>
    public static Color FromVector(Vector4 channels)
    {
        var bytes = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', ..] || text.Length is not (7 or 9)
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var hex))
            return false;

        color = text.Length == 7 ? Rgb((int)hex) : Rgb((int)(hex >> 8)) with { A = (byte)hex };
        return true;
    }

    public static Color Lerp(Color from, Color to, float amount) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), amount));

    public static Color operator *(Color left, Color right) => FromVector(left.ToVector() * right.ToVector());

    public Vector4 ToVector() => new Vector4(R, G, B, A) / 255;

    public Color WithAlpha(float alpha) => this with { A = (byte)(Math.Clamp(alpha, 0, 1) * 255 + 0.5f) };

    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    public override string ToString() => A == 255 ? $"#{R:X2}{G:X2}{B:X2}" : $"#{R:X2}{G:X2}{B:X2}{A:X2}";
}
