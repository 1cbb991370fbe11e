using Microsoft.Xna.Framework.Audio;
using Tollbrink.Engine.Audio;

namespace Tollbrink.Desktop.Audio;

/// <summary>The computer's sound device.</summary>
sealed class DeviceSpeakers : ISpeakers
{
    const int MostVoices = 32;
    const double LongestWholeLoop = 10;

    /// <summary>Leaves room for several effects on top of the music before their sum clips.</summary>
    const float Headroom = 0.8f;

    readonly List<Voice> _voices = [];
    bool _paused;

    /// <summary>Null when there is no device, and the game is to run in silence, as it says.</summary>
    public static DeviceSpeakers? Open()
    {
        QuietAlsa.Hush();
        try
        {
            SoundEffect.Initialize();
            SoundEffect.MasterVolume = Headroom;
            return new DeviceSpeakers();
        }
        catch (NoAudioHardwareException)
        {
            Console.Error.WriteLine("Tollbrink found no sound device, and plays in silence.");
            return null;
        }
    }

    public IVoice? Play(SoundClip clip, bool loop, float volume)
    {
        if (_voices.Count >= MostVoices && !loop)
            return null;

        var voice = loop && clip.Seconds > LongestWholeLoop ? new StreamedVoice(clip) : Voice.Whole(clip, loop);
        voice.Volume = volume;
        voice.Start(_paused);
        _voices.Add(voice);
        return voice;
    }

    /// <summary>Feeds the voices, frees those that have ended, and holds them while the game is paused.</summary>
    public void Update(bool paused)
    {
        _voices.RemoveAll(static voice => !voice.TryKeepUp());
        Microsoft.Xna.Framework.FrameworkDispatcher.Update();
        if (paused == _paused)
            return;

        _paused = paused;
        foreach (var voice in _voices)
            voice.Hold(paused);
        Mixer.SetPaused(paused);
    }
}
