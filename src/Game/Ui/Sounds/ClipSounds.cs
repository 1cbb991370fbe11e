using Tollbrink.Engine.Animation;

namespace Morvelt;

/// <summary>Plays the clip events that are the addresses of sounds.</summary>
public sealed class ClipSounds(Animator animator) : Component
{
    public static string Cue(string sound) => $"{UISound.Folder}{sound}.wav";

    protected override void OnCreate() => animator.EventReached += name =>
    {
        if (name.StartsWith(UISound.Folder, StringComparison.Ordinal))
            UISound.Play(name);
    };
}
