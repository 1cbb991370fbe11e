namespace Tollbrink.Playtest.Shots;

/// <summary>How far two colours stand apart to the eye: the ratio of their relative luminances, each plus 0.05, from 1 to 21.</summary>
static class Contrast
{
    /// <summary>
    /// At or below this a text is as faint as a watermark. Readable text asks 4.5 (3 when it is large); at half of that
    /// the letters no longer stand from their ground.
    /// </summary>
    public const float Unreadable = 1.5f;

    public static float Between(Color a, Color b)
    {
        var (lighter, darker) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        return (lighter + 0.05f) / (darker + 0.05f);
    }

    /// <summary>The most that a text of this colour keeps under a wash, on the ground that suits it best, black or white.</summary>
    public static float LeftUnder(Color wash, Color text) =>
        Math.Max(Between(Over(Over(Color.Black, text), wash), Over(Color.Black, wash)),
            Between(Over(Over(Color.White, text), wash), Over(Color.White, wash)));

    /// <summary>A colour laid over an opaque one, blended as the screen blends, channel by channel.</summary>
    public static Color Over(Color below, Color above) => Color.Lerp(below, above with { A = 255 }, above.Alpha) with { A = 255 };

    static float Luminance(Color color)
    {
        var channels = color.ToVector();
        return 0.2126f * Linear(channels.X) + 0.7152f * Linear(channels.Y) + 0.0722f * Linear(channels.Z);

        static float Linear(float value) => value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);
    }
}
