namespace Tollbrink.Engine.Audio;

/// <summary>The host's way to make a clip heard.</summary>
public interface ISpeakers
{
    /// <summary>Starts a clip; null when the device has no voice to spare.</summary>
    IVoice? Play(SoundClip clip, bool loop, float volume);
}

/// <summary>A clip being heard. Disposing of it stops it.</summary>
public interface IVoice : IDisposable
{
    float Volume { set; }
}
