using Microsoft.Xna.Framework.Audio;
using Tollbrink.Engine.Audio;

namespace Tollbrink.Desktop.Audio;

/// <summary>A long loop, read from its file a second at a time: held whole, a piece of music would take ten megabytes.</summary>
sealed class StreamedVoice : Voice
{
    /// <summary>More than any hitch lasts.</summary>
    const int SecondsAhead = 4;

    readonly DynamicSoundEffectInstance _stream;
    readonly byte[] _second;
    int _next;

    public StreamedVoice(SoundClip clip) : this(new(clip.SampleRate, (AudioChannels)clip.Channels), clip) { }

    StreamedVoice(DynamicSoundEffectInstance stream, SoundClip clip) : base(stream, clip)
    {
        _stream = stream;
        _second = new byte[clip.SampleRate * clip.Channels * sizeof(short)];
    }

    protected override void Feed()
    {
        while (_stream.PendingBufferCount < SecondsAhead)
        {
            _next = Clip.Read(_next, _second);
            _stream.SubmitBuffer(_second);
        }
    }
}
