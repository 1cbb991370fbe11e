namespace Tollbrink.Game.World.Boats;

/// <summary>Where a boat is in its round trip.</summary>
public enum BoatStatus
{
    InDock,
    SailingOut,
    Fishing,
    BackIn,
}

/// <summary>All that is kept of a customer while it is at sea.</summary>
public readonly record struct BoatCustomerEntityData(int customerId, bool isRestSatisfied, bool isEntertainmentSatisfied);
