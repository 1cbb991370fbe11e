/*
 * Gathers the addresses of shared sound clips under one folder and plays a clip by its address,
 * loading it through the audio framework's owner.
 */
using Tollbrink.Engine.Audio;

namespace Morvelt;

/// <summary>The sounds that windows share.</summary>
public static class UISound
{
    /// <summary>
    /// ClipSounds also tells sound events from other clip events by this prefix, and builds its
    /// cues with it, so the two must keep using the same constant.
    /// </summary>
    public const string Folder = "Assets/Game/Audios/DecompressOnLoad/";
    public const string Click = Folder + "ui_click.wav";
    public const string Open = Folder + "ui_open.wav";
    public const string Close = Folder + "ui_close.wav";
    public const string Tab = Folder + "ui_tab.wav";
    public const string Pop = Folder + "ui_pop.wav";

    public const string BlastLand = Folder + "blast_get.wav";
    public const string BlastOut = Folder + "icon_blast.wav";
    public const string BuildStart = Folder + "construction_start.wav";
    public const string CardFlip = Folder + "card_flip.wav";
    public const string LevelUp = Folder + "level_up.wav";
    public const string RankUp = Folder + "rank_up.wav";
    public const string Reward = Folder + "reward.wav";
    public const string ScheduleStored = Folder + "boat_notification.wav";
    public const string StarUp = Folder + "star_up.wav";
    public const string TaskComplete = Folder + "task_complete.wav";
    public const string Typing = Folder + "typing.wav";
    public const string Unlock = Folder + "unlock.wav";
    public const string Whoosh = Folder + "whoosh.wav";

    /// <summary>Plays a sound once; nothing for an empty address. The audio framework holds the clip, which outlives its window.</summary>
    public static void Play(string? address)
    {
        var audio = AudioFramework.Instance;
        // A window marked Silent has "" for its sounds and a window without an entry passes null;
        // both stop before the load. An address that yields no clip plays nothing either.
        if (!string.IsNullOrEmpty(address) && audio.Owner.LoadAsset<SoundClip>(address) is { } clip)
            audio.PlaySound(clip, loop: false);
    }
}
