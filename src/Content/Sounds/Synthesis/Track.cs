namespace Tollbrink.Content.Sounds.Synthesis;

/// <summary>A stereo mix. In a loop, whatever rings past the end carries on from the start, so there is no seam.</summary>
public sealed class Track(double seconds, bool loops = false)
{
    const double FadeSeconds = 0.08;
    const float Knee = 0.7f;
    const float Ceiling = 0.89f;

    readonly float[][] _channels = [new float[Signal.Samples(seconds)], new float[Signal.Samples(seconds)]];

    int Length => _channels[0].Length;

    /// <summary>Mixes a voice in at a time in seconds; <paramref name="pan"/> runs from -1 (left) to 1.</summary>
    public Track Add(double at, float[] voice, double gain = 1, double pan = 0)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var start = Signal.Samples(at) + (loops ? Length : 0);
        Mix(_channels[0], voice, start, (float)(gain * left));
        Mix(_channels[1], voice, start, (float)(gain * right));
        return this;
    }

    /// <summary>Plays named pitches ("C5 E5 G5") one after another, <paramref name="step"/> seconds apart.</summary>
    public Track Run(double at, double step, string pitches, Instrument instrument, double gain = 1, double hold = 0.15)
    {
        foreach (var (index, pitch) in pitches.Split(' ').Index())
            Add(at + index * step, instrument(Pitch.Hertz(Pitch.Parse(pitch)), hold), gain, index % 2 * 0.3 - 0.15);
        return this;
    }

    /// <summary>Puts everything mixed so far in a room.</summary>
    public Track InRoom(double wet, double decaySeconds)
    {
        var dry = _channels[0].Zip(_channels[1], (left, right) => left + right).ToArray();
        foreach (var (ear, channel) in _channels.Index())
        {
            var room = new Reverb(decaySeconds, spread: 17 * ear);
            // A loop's first moments hear the echo of its last.
            for (var i = Math.Max(0, Length - Signal.Samples(2 * decaySeconds)); loops && i < Length; i++)
                room.Step(dry[i]);
            for (var i = 0; i < Length; i++)
                channel[i] += (float)(wet * room.Step(dry[i]));
        }
        return this;
    }

    /// <summary>Interleaved 16-bit samples at a <see cref="Loudness"/>, with peaks rounded off below full scale.</summary>
    public short[] Master(double decibels)
    {
        var gain = (float)Math.Pow(10, (decibels - Loudness.Of(_channels)) / 20);
        var fade = (float)Math.Min(Signal.Samples(FadeSeconds), Length / 3);
        var samples = new short[2 * Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var edge = loops ? 1 : Math.Min(1, (Length - 1 - i / 2) / fade);
            samples[i] = (short)MathF.Round(short.MaxValue * Limit(_channels[i % 2][i / 2] * gain * edge));
        }
        return samples;
    }

    void Mix(float[] channel, float[] voice, int start, float gain)
    {
        var count = loops ? voice.Length : Math.Min(voice.Length, channel.Length - start);
        for (var i = 0; i < count; i++)
            channel[(start + i) % channel.Length] += voice[i] * gain;
    }

    static float Limit(float sample)
    {
        var over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(over / (Ceiling - Knee)), sample);
    }
}
