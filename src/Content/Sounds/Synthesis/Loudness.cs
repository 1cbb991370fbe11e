namespace Tollbrink.Content.Sounds.Synthesis;

/// <summary>How loud a sound seems: the power of its loudest fifth of a second, weighted like the ear, in decibels of full scale.</summary>
public static class Loudness
{
    public const double Subtle = -30, Quiet = -26, Music = -22, Plain = -21, Bold = -18;

    const double WindowSeconds = 0.2;

    public static double Of(float[][] channels)
    {
        var power = new double[channels[0].Length];
        foreach (var channel in channels)
        {
            Filter rumble = new(), presence = new();
            for (var i = 0; i < channel.Length; i++)
            {
                var audible = rumble.Step(channel[i], 100).High;
                var weighted = audible + 0.6 * presence.Step(audible, 1500).High;
                power[i] += weighted * weighted / channels.Length;
            }
        }

        var window = Signal.Samples(WindowSeconds);
        double sum = 0, most = 0;
        for (var i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i >= window ? power[i - window] : 0);
            most = Math.Max(most, sum);
        }
        return 10 * Math.Log10(most / window);
    }
}
