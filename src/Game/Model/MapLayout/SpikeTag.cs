namespace Tollbrink.Game.Model.MapLayout;

/// <summary>Marks an object of a map as an anchor. The running game reads the anchor table instead.</summary>
public sealed class SpikeTag : Component
{
    public bool IgnoreRotation;
    public string Animatior = "";
}
