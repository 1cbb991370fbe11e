namespace Tollbrink.Game.World.Boats;

/// <summary>All that is kept of a customer while it is at sea.</summary>
public readonly record struct BoatCustomerEntityData(int customerId, bool isRestSatisfied, bool isEntertainmentSatisfied);
