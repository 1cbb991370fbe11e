using Tollbrink.Engine.Audio;

namespace Morvelt;

/// <summary>Plays one music track and any number of sounds. The player's two switches mute them; they stop nothing.</summary>
public sealed class AudioFramework : FrameworkBase
{
    readonly List<SoundPlayer> _uiAudioSources = [];
    readonly List<SoundPlayer> _sceneAudioSources = [];
    SoundPlayer? _bgm;

    // Both are off until the player model hands over the saved settings.
    bool _musicSwitch;
    bool _soundSwitch;

    /// <summary>Replaces the music; an empty address stops it.</summary>
    public void PlayBgm(string? address)
    {
        if (_bgm is not { IsDestroyed: false })
            return;
        var clip = string.IsNullOrEmpty(address) ? null : AssetLoader.LoadAsset<SoundClip>(address);
        _ReleaseMusic();
        _bgm.Clip = clip;
        _bgm.Play();
    }

    public void RePlayBGM() => _bgm?.Play();

    /// <summary>The player that is returned goes back to the pool when the sound ends or is stopped.</summary>
    public SoundPlayer PlaySound(SoundClip? clip, bool loop = false)
    {
        var player = _uiAudioSources.Find(static pooled => !pooled.IsPlaying);
        if (player == null)
            _uiAudioSources.Add(player = _CreatePlayer("UIAudioPlayer", _soundSwitch));
        player.Clip = clip;
        player.Loop = loop;
        player.Volume = 1;
        player.Play();
        return player;
    }

    public void AddAudioSource(SoundPlayer player)
    {
        player.Mute = !_soundSwitch;
        _sceneAudioSources.Add(player);
    }

    public void RemoveAudioSource(SoundPlayer player) => _sceneAudioSources.Remove(player);

    public void UpdateAudioSwitch(bool musicSwitch, bool soundSwitch)
    {
        (_musicSwitch, _soundSwitch) = (musicSwitch, soundSwitch);
        _bgm?.Mute = !musicSwitch;
        foreach (var player in _uiAudioSources.Concat(_sceneAudioSources))
            player.Mute = !soundSwitch;
    }

    public override void BeforeLoadScene(int previousScene, int newScene)
    {
        _ReleaseMusic();
        _bgm = null;
        _uiAudioSources.Clear();
        _sceneAudioSources.Clear();
    }

    public override void AfterLoadScene(int previousScene, int newScene)
    {
        // A sound played between the scenes left its player in the temporary one.
        _uiAudioSources.RemoveAll(static player => player.IsDestroyed);
        _bgm = _CreatePlayer("BGM", _musicSwitch);
        _bgm.Loop = true;
    }

    protected override void OnDestroy() => _ReleaseMusic();

    void _ReleaseMusic()
    {
        if (_bgm?.Clip is not { } clip)
            return;
        _bgm.Clip = null;
        AssetLoader.UnloadAsset(clip);
    }

    static SoundPlayer _CreatePlayer(string name, bool audible) =>
        SceneAudioListener.GetInstance().Owner.AddChild(name).Add(new SoundPlayer { Mute = !audible });
}
