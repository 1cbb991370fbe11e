namespace Tollbrink.Content.Sounds.Synthesis;

/// <summary>The raw materials of every sound: mono runs of samples made from formulas of the time in seconds.</summary>
public static class Signal
{
    public const int Rate = 32_000;

    const double TailSeconds = 0.02;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a formula. The tail is faded, so that no voice ends on a click.</summary>
    public static float[] Render(double seconds, Func<double, double> formula)
    {
        var samples = new float[Samples(seconds)];
        var tail = Math.Min(TailSeconds, seconds / 2);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Rate;
            samples[i] = (float)(formula(time) * Math.Min(1, (seconds - time) / tail));
        }
        return samples;
    }

    /// <summary>A tone whose pitch may glide. Harmonic n + 1 has the level <c>harmonics[n]</c>.</summary>
    public static float[] Tone(double seconds, Func<double, double> hertz, Func<double, double> level, params double[] harmonics)
    {
        var phase = 0.0;
        return Render(seconds, time =>
        {
            var pitch = hertz(time);
            phase += Math.Tau * pitch / Rate;
            var sum = 0.0;
            for (var n = 1; n <= harmonics.Length && n * pitch < Rate / 2.0; n++)
                sum += harmonics[n - 1] * Math.Sin(n * phase);
            return sum * level(time);
        });
    }

    /// <summary>A struck body: each mode rings at a multiple of the pitch and dies away in its own time.</summary>
    public static float[] Struck(double hertz, double attack, params (double Ratio, double Level, double Decay)[] modes) =>
        Render(6 * modes.Max(mode => mode.Decay), time =>
        {
            var sum = 0.0;
            foreach (var (ratio, level, decay) in modes)
            {
                if (time < 9 * decay && hertz * ratio < Rate / 2.0)
                    sum += level * Math.Exp(-time / decay) * Math.Sin(Math.Tau * hertz * ratio * time);
            }
            return sum * Math.Min(1, time / attack);
        });

    /// <summary>Noise in a band whose centre may sweep. A higher <paramref name="sharpness"/> narrows the band.</summary>
    public static float[] Hiss(double seconds, Func<double, double> hertz, double sharpness, Func<double, double> level, int seed = 1)
    {
        var dice = new Dice(seed);
        var filter = new Filter();
        return Render(seconds, time => filter.Step(dice.Signed(), hertz(time), sharpness).Band * level(time));
    }

    /// <summary>The level of something hit: a quick rise, then an exponential fall.</summary>
    public static Func<double, double> Hit(double attack, double decay) => time => Math.Min(1, time / attack) * Math.Exp(-time / decay);

    /// <summary>The level of something blown or bowed: a rise, a hold, and a release that ends at <paramref name="seconds"/>.</summary>
    public static Func<double, double> Held(double seconds, double attack, double release) =>
        time => Smooth(time / attack) * Smooth((seconds - time) / release);

    /// <summary>A pitch that slides evenly, as the ear hears it, and then stays.</summary>
    public static Func<double, double> Glide(double from, double to, double seconds) =>
        time => from * Math.Pow(to / from, Math.Min(1, time / seconds));

    static double Smooth(double share) => share <= 0 ? 0 : share >= 1 ? 1 : share * share * (3 - 2 * share);
}
