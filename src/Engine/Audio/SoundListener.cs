namespace Tollbrink.Engine.Audio;

/// <summary>The ears: a <see cref="SoundPlayer"/> with a range fades with its distance from here.</summary>
public sealed class SoundListener : Component
{
    internal static SoundListener? Current { get; private set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }
}
