/*
 * Turns dry samples into reverberation, one per Step: eight feedback delays are summed, and the
 * sum then passes through four all-pass stages in turn. The delays remember past input, so each
 * channel needs its own instance, fed in time order.
 */
namespace Tollbrink.Content.Sounds.Synthesis;

/// <summary>One ear's worth of a room: damped echoes side by side, smeared by all-pass stages.</summary>
sealed class Reverb(double decaySeconds, int spread)
{
    const double Damping = 0.35;

    readonly Delay[] _echoes = Delays(spread, 809, 863, 929, 983, 1031, 1087, 1129, 1171);
    readonly Delay[] _smears = Delays(spread, 401, 317, 251, 163);

    public double Step(double input)
    {
        var output = 0.0;
        foreach (var echo in _echoes)
        {
            output += echo.Oldest;
            echo.Dulled += (echo.Oldest - echo.Dulled) * (1 - Damping);
            // Since e to the power -6.9 is about 0.001, echoes fall by some 60 dB in decaySeconds.
            // For 809 samples and 1.3 s the feedback is 1 - 0.134 = 0.866.
            echo.Push(input / 24 + echo.Dulled * (1 - Math.Min(0.9, 6.9 * echo.Seconds / decaySeconds)));
        }
        foreach (var smear in _smears)
        {
            var oldest = smear.Oldest;
            smear.Push(output + oldest / 2);
            output = oldest - output;
        }
        return output;
    }

    static Delay[] Delays(int spread, params int[] lengths) => [.. lengths.Select(length => new Delay(length + spread))];

    sealed class Delay(int length)
    {
        public readonly double Seconds = (double)length / Signal.Rate;
        public double Oldest, Dulled;

        readonly double[] _ring = new double[length];
        int _at;

        public void Push(double sample)
        {
            _ring[_at] = sample;
            if (++_at == _ring.Length)
                _at = 0;
            Oldest = _ring[_at];
        }
    }
}
