using System.Runtime.InteropServices;

namespace Tollbrink.Engine.Audio;

/// <summary>A sound as 16-bit samples, the channels interleaved. They stay in their file until they are asked for.</summary>
/// <param name="source">Stands at the first sample, and is disposed with the clip.</param>
/// <param name="length">In bytes.</param>
public sealed class SoundClip(Stream source, int length, int sampleRate, int channels) : IDisposable
{
    readonly long _start = source.Position;

    public SoundClip(short[] samples, int sampleRate, int channels)
        : this(new MemoryStream(MemoryMarshal.AsBytes(samples.AsSpan()).ToArray()), sizeof(short) * samples.Length, sampleRate, channels)
    {
    }

    /// <summary>In bytes.</summary>
    public int Length => length;

    public int SampleRate => sampleRate;

    public int Channels => channels;

    public double Seconds => (double)length / sizeof(short) / channels / sampleRate;

    /// <summary>The host's copy of the samples, disposed with the clip.</summary>
    public IDisposable? HostCopy { get; set; }

    public bool IsDisposed => !source.CanRead;

    /// <summary>Fills a buffer from a byte of the clip on, going round at its end. Gives the byte to go on from.</summary>
    public int Read(int from, Span<byte> buffer)
    {
        while (!buffer.IsEmpty)
        {
            var count = Math.Min(buffer.Length, length - from);
            source.Position = _start + from;
            source.ReadExactly(buffer[..count]);
            buffer = buffer[count..];
            from = (from + count) % length;
        }

        return from;
    }

    public short[] ReadSamples()
    {
        var samples = new short[length / sizeof(short)];
        Read(0, MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    public void Dispose()
    {
        HostCopy?.Dispose();
        HostCopy = null;
        source.Dispose();
    }
}
