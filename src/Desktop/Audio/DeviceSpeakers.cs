using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using Tollbrink.Engine.Audio;

namespace Tollbrink.Desktop.Audio;

/// <summary>The computer's sound device.</summary>
sealed class DeviceSpeakers : ISpeakers
{
    const int MostVoices = 32;

    /// <summary>Leaves room for several effects on top of the music before their sum clips.</summary>
    const float Headroom = 0.8f;

    readonly List<Voice> _voices = [];
    bool _paused;

    /// <summary>Null when there is no device, and the game is to run in silence.</summary>
    public static DeviceSpeakers? Open()
    {
        try
        {
            SoundEffect.Initialize();
            SoundEffect.MasterVolume = Headroom;
            return new DeviceSpeakers();
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }
    }

    public IVoice? Play(SoundClip clip, bool loop, float volume)
    {
        if (clip.HostCopy is not SoundEffect effect)
            clip.HostCopy = effect = Upload(clip);
        if (_voices.Count >= MostVoices && !loop)
            return null;

        var voice = new Voice(effect.CreateInstance(), effect) { Volume = volume };
        voice.Start(loop, _paused);
        _voices.Add(voice);
        return voice;
    }

    /// <summary>Frees the voices that have ended, and holds the others while the game is paused.</summary>
    public void Update(bool paused)
    {
        _voices.RemoveAll(static voice => voice.ReleaseIfOver());
        Microsoft.Xna.Framework.FrameworkDispatcher.Update();
        if (paused == _paused)
            return;

        _paused = paused;
        foreach (var voice in _voices)
            voice.Hold(paused);
    }

    static SoundEffect Upload(SoundClip clip) =>
        new(MemoryMarshal.AsBytes(clip.Samples.AsSpan()).ToArray(), clip.SampleRate, (AudioChannels)clip.Channels);

    sealed class Voice(SoundEffectInstance instance, SoundEffect effect) : IVoice
    {
        public float Volume
        {
            set
            {
                if (!instance.IsDisposed)
                    instance.Volume = value;
            }
        }

        public void Start(bool loop, bool held)
        {
            instance.IsLooped = loop;
            instance.Play();
            if (held)
                instance.Pause();
        }

        public void Hold(bool held)
        {
            if (held)
                instance.Pause();
            else
                instance.Resume();
        }

        public bool ReleaseIfOver()
        {
            if (!instance.IsDisposed && (effect.IsDisposed || instance.State == SoundState.Stopped))
                Dispose();
            return instance.IsDisposed;
        }

        public void Dispose()
        {
            if (instance.IsDisposed)
                return;

            instance.Stop();
            instance.Dispose();
        }
    }
}
