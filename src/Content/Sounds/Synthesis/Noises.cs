using static Tollbrink.Content.Sounds.Synthesis.Signal;

namespace Tollbrink.Content.Sounds.Synthesis;

/// <summary>Percussion, air and water.</summary>
public static class Noises
{
    public static float[] Kick() => Tone(0.25, Glide(130, 52, 0.07), Hit(0.002, 0.06), 1);

    public static float[] Conga(double hertz) => Tone(0.25, Glide(hertz * 1.2, hertz, 0.02), Hit(0.001, 0.05), 1, 0.2, 0.06);

    public static float[] Shaker(int seed) => Hiss(0.12, _ => 6500, 1.6, Hit(0.012, 0.022), seed);

    /// <summary>A knock on wood.</summary>
    public static float[] Knock(double hertz) => Struck(hertz, 0.0006, (1, 1, 0.018), (2.4, 0.4, 0.009), (4.3, 0.15, 0.004));

    /// <summary>A bubble or a pop, by the way that its pitch slides.</summary>
    public static float[] Blip(double from, double to, double seconds) =>
        Tone(2 * seconds, Glide(from, to, seconds), Hit(0.003, seconds / 2), 1, 0.12);

    public static float[] Whoosh(double from, double to, double seconds) =>
        Hiss(seconds, Glide(from, to, seconds), 1.8, Held(seconds, 0.55 * seconds, 0.45 * seconds));

    /// <summary>One wave: a dark swell that brightens as it breaks, and a long hiss back down the sand.</summary>
    public static float[] Surf(double seconds, int seed)
    {
        var dice = new Dice(seed);
        var filter = new Filter();
        var swell = Held(seconds, 0.3 * seconds, 0.7 * seconds);
        return Render(seconds, time =>
        {
            var level = swell(time);
            return level * filter.Step(dice.Signed(), 350 + 1500 * level * level + 900 * time / seconds, 0.5).Low;
        });
    }

    /// <summary>Scatters voices of random pitch over a span of time, fading as they go.</summary>
    public static Track Scatter(this Track track, double at, double span, int count, double gain, Func<Dice, float[]> voice)
    {
        var dice = new Dice(count);
        for (var i = 0; i < count; i++)
            track.Add(at + span * (i + dice.Between(0, 0.7)) / count, voice(dice), gain * (1 - 0.7 * i / count), 0.6 * dice.Signed());
        return track;
    }

    /// <summary>High chimes from the pentatonic scale of C, which the map's tune is in.</summary>
    public static Track Sparkle(this Track track, double at, double span, int count, double gain)
    {
        int[] keys = [91, 93, 96, 98, 100, 103];
        return track.Scatter(at, span, count, gain, dice => Instruments.Chime(Pitch.Hertz(keys[(int)dice.Between(0, 5.99)]), 0));
    }
}
