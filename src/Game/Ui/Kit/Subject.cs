namespace Morvelt;

/// <summary>Marks the heading that names what a page is about, below its title: the boat whose day the schedule shows.</summary>
public sealed class Subject : Component;
