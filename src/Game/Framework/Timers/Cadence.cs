namespace Morvelt;

/// <summary>Picks out one frame every so many seconds. Unlike a <see cref="Timer"/>, it stands still while nobody ticks it.</summary>
public sealed class Cadence(float seconds)
{
    float _elapsed;

    /// <summary>Counts this frame, and says whether a period ends with it.</summary>
    public bool Tick()
    {
        _elapsed += Time.Delta;
        if (_elapsed < seconds)
            return false;

        _elapsed = 0;
        return true;
    }
}
