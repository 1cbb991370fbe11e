namespace Tollbrink.Playtest.Campaign;

/// <summary>The player can see no way on.</summary>
sealed class StuckException(string message) : Exception(message);
