namespace Morvelt;

/// <summary>
/// Marks what a page is about, below its title: the heading that names the boat whose day the schedule shows, and the
/// trips that the player has set on that day. Switched off, it marks nothing.
/// </summary>
public sealed class Subject : Component;
