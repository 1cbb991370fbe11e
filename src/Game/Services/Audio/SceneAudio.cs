using Tollbrink.Engine.Audio;

namespace Morvelt;

/// <summary>Puts the sound player on its object, an emitter in the map, under the player's sound switch.</summary>
public sealed class SceneAudio : Component
{
    SoundPlayer AudioSource => field ??= Owner.Require<SoundPlayer>();

    public void Play() => AudioSource.Play();

    public void Stop() => AudioSource.Stop();

    protected override void OnCreate() => AudioFramework.Instance.AddAudioSource(AudioSource);

    protected override void OnDestroy() => AudioFramework.InstanceOrNull?.RemoveAudioSource(AudioSource);
}
