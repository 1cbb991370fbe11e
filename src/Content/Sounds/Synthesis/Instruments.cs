/*
 * Turns a pitch and a hold into finished samples, in three ways. Struck instruments list their
 * modes as ratio, level and decay, and ring for six times the longest decay. Plucked strings start
 * from the same kind of ringing but are stopped after the hold. Flute, Horn and Pad use Tone, with
 * a length of the hold plus a short tail.
 */
using static Tollbrink.Content.Sounds.Synthesis.Signal;

namespace Tollbrink.Content.Sounds.Synthesis;

/// <summary>Sounds one note. Struck instruments ring for as long as they like, whatever the hold.</summary>
public delegate float[] Instrument(double hertz, double holdSeconds);

/// <summary>The band's pitched instruments.</summary>
public static class Instruments
{
    /// <summary>
    /// Low notes ring longer: the fundamental's decay is 0.22 s at 440 Hz and 0.44 s at 110 Hz.
    /// </summary>
    public static readonly Instrument Marimba = (hertz, _) =>
        Struck(hertz, 0.002, (1, 1, 0.22 * Math.Sqrt(440 / hertz)), (3.98, 0.3, 0.04), (9.2, 0.07, 0.012));

    // The octave is doubled a hair out of tune: its slow beating is the shimmer of a hammered pan.
    public static readonly Instrument SteelPan = (hertz, _) =>
        Struck(hertz, 0.005, (1, 0.8, 0.3), (2, 0.3, 0.24), (2.008, 0.16, 0.3), (3.01, 0.14, 0.12), (4.02, 0.06, 0.07), (5.4, 0.03, 0.02));

    public static readonly Instrument Chime = (hertz, _) =>
        Struck(hertz, 0.001, (1, 1, 0.2), (2.76, 0.16, 0.07), (5.4, 0.05, 0.03));

    public static readonly Instrument Vibes = (hertz, _) =>
        Struck(hertz, 0.004, (1, 0.75, 0.8), (1.004, 0.25, 0.8), (4, 0.12, 0.18), (10, 0.015, 0.03));

    public static readonly Instrument ShipBell = (hertz, _) =>
        Struck(hertz, 0.001, (0.5, 0.2, 0.6), (1, 1, 0.45), (1.004, 0.4, 0.5), (1.2, 0.3, 0.3),
            (2, 0.45, 0.25), (2.67, 0.2, 0.12), (4.1, 0.1, 0.05));

    public static readonly Instrument Ukulele = (hertz, hold) => Plucked(hertz, hold, decay: 0.35, brightness: 3600);

    public static readonly Instrument Guitar = (hertz, hold) => Plucked(hertz, hold, decay: 1.1, brightness: 1600);

    public static readonly Instrument Bass = (hertz, hold) => Plucked(hertz, hold, decay: 0.6, brightness: 330);

    public static readonly Instrument Flute = (hertz, hold) =>
        Tone(hold + 0.08, Vibrato(hertz, 0.005), Held(hold + 0.08, 0.05, 0.14), 0.8, 0.16, 0.06, 0.015);

    /// <summary>
    /// The release takes half the hold plus 0.03 s, so a note begins to fall about halfway through.
    /// </summary>
    public static readonly Instrument Horn = (hertz, hold) =>
        Tone(hold + 0.05, Vibrato(hertz, 0.003), Held(hold + 0.05, 0.025, 0.03 + hold / 2), 0.6, 0.45, 0.3, 0.18, 0.1, 0.05, 0.02);

    public static readonly Instrument Pad = (hertz, hold) =>
        Tone(hold + 0.9, time => hertz * (1 + 0.002 * Math.Sin(time * hertz / 90)), Held(hold + 0.9, 0.9, 1.1), 0.8, 0.22, 0.07);

    /// <summary>A string: its upper harmonics start weaker and die sooner, and a finger stops it after the hold.</summary>
    static float[] Plucked(double hertz, double hold, double decay, double brightness)
    {
        const double PluckedAt = 0.22, Release = 0.06;
        // A harmonic at the brightness frequency is halved, and higher ones lose more: for a 110
        // Hz bass note that is the third, at 330 Hz. The sine all but removes the ninth, which has
        // a still point close to 0.22 of the string.
        var harmonics = Enumerable.Range(1, 9).Select(n =>
            ((double)n, Math.Sin(n * Math.PI * PluckedAt) / n / (1 + Math.Pow(n * hertz / brightness, 2)), decay / Math.Pow(n, 0.8)));
        var ringing = Struck(hertz, 0.003, [.. harmonics]);
        // The cap keeps the index below inside the ringing. A ukulele rings for 6 × 0.35 = 2.1 s,
        // so a hold beyond about 2.04 s would otherwise read past its end.
        var seconds = Math.Min(hold + Release, (ringing.Length - 1.0) / Rate);
        return Render(seconds, time => ringing[Samples(time)] * Math.Min(1, (seconds - time) / Release));
    }

    static Func<double, double> Vibrato(double hertz, double depth) =>
        time => hertz * (1 + depth * Math.Min(1, time / 0.4) * Math.Sin(Math.Tau * 5.2 * time));
}
