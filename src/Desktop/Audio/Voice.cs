/*
 * Plays a clip through a MonoGame sound instance. Whole makes one from a SoundEffect cached on the
 * clip, while a subclass can bring its own instance and queue samples in Feed. After Start,
 * TryKeepUp has to be called again and again: it feeds the voice, and disposes it once it has
 * ended.
 */
using Microsoft.Xna.Framework.Audio;
using Tollbrink.Engine.Audio;

namespace Tollbrink.Desktop.Audio;

/// <summary>A clip on one of the device's sources.</summary>
class Voice(SoundEffectInstance instance, SoundClip clip) : IVoice
{
    public float Volume
    {
        set
        {
            if (!instance.IsDisposed)
                instance.Volume = value;
        }
    }

    protected SoundClip Clip => clip;

    /// <summary>A voice for a clip that the device keeps whole.</summary>
    public static Voice Whole(SoundClip clip, bool loop)
    {
        // The effect stays on the clip, so later voices of the same clip skip the read and share
        // its samples.
        if (clip.HostCopy is not SoundEffect effect)
        {
            var samples = new byte[clip.Length];
            clip.Read(0, samples);
            clip.HostCopy = effect = new(samples, clip.SampleRate, (AudioChannels)clip.Channels);
        }

        var instance = effect.CreateInstance();
        instance.IsLooped = loop;
        return new(instance, clip);
    }

    public void Start(bool held)
    {
        Feed();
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

    /// <summary>Keeps it sounding, or releases it once it is over.</summary>
    public bool TryKeepUp()
    {
        // A held voice is Paused, not Stopped, and so survives this test.
        if (!instance.IsDisposed && (clip.IsDisposed || instance.State == SoundState.Stopped))
            Dispose();
        if (!instance.IsDisposed)
            Feed();
        return !instance.IsDisposed;
    }

    public void Dispose()
    {
        if (instance.IsDisposed)
            return;

        instance.Stop();
        instance.Dispose();
    }

    protected virtual void Feed() { }
}
