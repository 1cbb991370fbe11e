namespace Tollbrink.Content.Sounds.Synthesis;

/// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
public sealed class Filter
{
    /// <summary>The sharpness at which the low and high outputs have no resonant peak.</summary>
    public const double Flat = 0.707;

    double _first, _second, _hertz, _gain;

    public (double Low, double Band, double High) Step(double input, double hertz, double sharpness = Flat)
    {
        if (hertz != _hertz)
        {
            _hertz = hertz;
            _gain = Math.Tan(Math.PI * hertz / Signal.Rate);
        }

        var damping = 1 / sharpness;
        var band = (_first + _gain * (input - _second)) / (1 + _gain * (_gain + damping));
        var low = _second + _gain * band;
        _first = 2 * band - _first;
        _second = 2 * low - _second;
        return (low, damping * band, input - damping * band - low);
    }
}
