/*
 * Checks which clips are held and which players sound or stay mute as music, sound effects and
 * windows come and go. Every test runs in its own game, with two short clips registered under the
 * addresses a and b.
 */
using Tollbrink.Engine.Audio;

namespace Tollbrink.Game.Tests.Services;

public sealed class AudioTests : IDisposable
{
    readonly TestGame _game = TestGame.With(prepare: _ =>
    {
        AssetCatalog.Register("a", OneSecond);
        AssetCatalog.Register("b", OneSecond);
    });

    static AudioFramework Audio => AudioFramework.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_latest_music_plays_and_holds_the_only_clip()
    {
        var music = Stage.FindAll<SoundPlayer>().Single(player => player.Name == "BGM");

        Audio.PlayBgm("a");
        Audio.PlayBgm("b");
        Audio.PlayBgm("b");
        // Two seconds outlast the one-second clip, so music that still plays must be looping.
        _game.RunFor(2);
        Assert.True(music.IsPlaying);
        // Asking for b twice must leave it held once, and a must have been let go.
        Assert.Equal([("b", 1)], AssetCatalog.Held.Where(held => held.Address is "a" or "b"));

        Audio.PlayBgm("");
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void Overlapping_sounds_get_a_player_each_which_the_switch_mutes_and_later_sounds_reuse()
    {
        Audio.UpdateAudioSwitch(musicSwitch: false, soundSwitch: true);
        var first = Audio.PlaySound(OneSecond());
        var second = Audio.PlaySound(OneSecond(), loop: true);
        Assert.NotSame(first, second);
        Assert.False(second.Mute);

        Audio.UpdateAudioSwitch(musicSwitch: true, soundSwitch: false);
        var emitter = new SceneObject("Fountain").Add<SoundPlayer>();
        emitter.Owner.Add<SceneAudio>();
        // Long enough for the first sound to end, while the looping one plays on under the mute.
        // The first player is therefore free to be reused below.
        _game.RunFor(1.1);

        Assert.Equal((true, true, true), (second.Mute, second.IsPlaying, emitter.Mute));
        Assert.Same(first, Audio.PlaySound(OneSecond()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_with_its_own_music_brings_back_the_maps_unless_the_map_is_going(bool unloads)
    {
        var window = new SceneObject("Window").Add(new BGMAudioPlayer("a")).Owner;

        // Both branches remove the window, but unloading its scene must not fetch the map's music
        // again.
        if (unloads)
            Stage.Unload(window.Scene.Name);
        else
            window.DestroyNow();

        Assert.Equal(!unloads, AssetCatalog.Held.Any(held => held.Address == GameEntry.CurScene.SceneData.frameworkData.bgm));
    }

    /// <summary>
    /// 100 samples at 100 a second on one channel last exactly one second.
    /// </summary>
    static SoundClip OneSecond() => new(new short[100], sampleRate: 100, channels: 1);
}
