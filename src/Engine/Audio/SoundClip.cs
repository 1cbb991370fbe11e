namespace Tollbrink.Engine.Audio;

/// <summary>A sound as 16-bit samples, the channels interleaved.</summary>
public sealed class SoundClip(short[] samples, int sampleRate, int channels) : IDisposable
{
    public short[] Samples => samples;

    public int SampleRate => sampleRate;

    public int Channels => channels;

    public double Seconds => (double)samples.Length / channels / sampleRate;

    /// <summary>The host's copy of the samples, disposed with the clip.</summary>
    public IDisposable? HostCopy { get; set; }

    public void Dispose()
    {
        HostCopy?.Dispose();
        HostCopy = null;
    }
}
