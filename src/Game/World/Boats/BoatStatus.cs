namespace Tollbrink.Game.World.Boats;

/// <summary>Where a boat is in its round trip.</summary>
public enum BoatStatus
{
    InDock,
    SailingOut,
    Fishing,
    BackIn,
}
