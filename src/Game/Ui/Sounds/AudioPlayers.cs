namespace Morvelt;

/// <summary>Plays other music while it is active.</summary>
public sealed class BGMAudioPlayer(string bgmPath) : Component
{
    protected override void OnEnable() => AudioFramework.Instance.PlayBgm(bgmPath);

    protected override void OnDisable()
    {
        // It is also disabled when its scene is unloaded, and then there is no music to go back to.
        if (Owner.Scene.IsLoaded)
            GameEntry.CurSceneCtrl?.PlayBGM();
    }
}

/// <summary>Plays a sound each time that it is activated.</summary>
public sealed class UIAudioPlayer(string audioPath) : Component
{
    protected override void OnEnable() => UISound.Play(audioPath);
}
