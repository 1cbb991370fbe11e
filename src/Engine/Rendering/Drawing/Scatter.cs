namespace Tollbrink.Engine.Rendering.Drawing;

/// <summary>Chance for what is only seen. Were drawing to use <see cref="Rng"/>, watching a game would change it.</summary>
static class Scatter
{
    /// <summary>A number from 0 to 1 that is always the same for the same seed and purpose.</summary>
    public static float Share(int seed, int purpose)
    {
        var bits = (uint)seed * 0x9E3779B9 + (uint)(purpose + 1) * 0x85EBCA6B;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }
}
