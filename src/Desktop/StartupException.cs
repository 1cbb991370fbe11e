namespace Tollbrink.Desktop;

/// <summary>Why the game cannot start, as one line that tells the player what to do about it.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>False where there is no display to tell it on, only the terminal.</summary>
    public bool HasDisplay { get; init; } = true;
}
