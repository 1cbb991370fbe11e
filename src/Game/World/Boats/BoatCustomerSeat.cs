namespace Tollbrink.Game.World.Boats;

/// <summary>A place for a passenger on a boat's model.</summary>
public sealed class BoatCustomerSeat : Component
{
    /// <summary>The action key that a customer plays here.</summary>
    public required string animator;
}
