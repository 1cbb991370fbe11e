namespace Tollbrink.Engine.Audio;

/// <summary>Plays one clip at a time. It keeps time by the frame clock, so it behaves the same with or without speakers.</summary>
public sealed class SoundPlayer : Component, ILateUpdatable
{
    IVoice? _voice;
    double _endsAt;

    /// <summary>Changing it stops what is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>A muted clip runs on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            _voice?.Volume = HeardVolume;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _voice?.Volume = HeardVolume;
        }
    } = 1;

    /// <summary>The distance from the listener at which it fades to nothing; 0 is heard everywhere alike.</summary>
    public float Range { get; set; }

    public bool IsPlaying => Time.UnscaledNow < _endsAt;

    float HeardVolume => Mute ? 0 : Volume * Nearness;

    float Nearness => Range > 0 && SoundListener.Current is { } listener
        ? Math.Max(0, 1 - Vector3.Distance(Owner.Position, listener.Owner.Position) / Range)
        : 1;

    /// <summary>Plays the clip from its start. An inactive player stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsLive)
            return;

        _endsAt = Loop ? double.PositiveInfinity : Time.UnscaledNow + Clip.Seconds;
        _voice = App.Host.Speakers?.Play(Clip, Loop, HeardVolume);
    }

    public void Stop()
    {
        _voice?.Dispose();
        (_voice, _endsAt) = (null, 0);
    }

    void ILateUpdatable.LateUpdate()
    {
        if (Range > 0 && IsPlaying)
            _voice?.Volume = HeardVolume;
    }

    protected override void OnDisable() => Stop();
}
