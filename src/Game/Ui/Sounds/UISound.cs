using Tollbrink.Engine.Audio;

namespace Morvelt;

/// <summary>The sounds that windows share.</summary>
public static class UISound
{
    public const string Folder = "Assets/Game/Audios/DecompressOnLoad/";
    public const string Click = Folder + "ui_click.wav";
    public const string Open = Folder + "ui_open.wav";
    public const string Close = Folder + "ui_close.wav";
    public const string Tab = Folder + "ui_tab.wav";
    public const string Deny = Folder + "ui_deny.wav";
    public const string Pop = Folder + "ui_pop.wav";

    /// <summary>Plays a sound once; nothing for an empty address. The audio framework holds the clip, which outlives its window.</summary>
    public static void Play(string? address)
    {
        var audio = AudioFramework.Instance;
        if (!string.IsNullOrEmpty(address) && audio.Owner.LoadAsset<SoundClip>(address) is { } clip)
            audio.PlaySound(clip, loop: false);
    }
}
