namespace Tollbrink.Engine.Rendering.Scenery;

/// <summary>How far one reader of a <see cref="ShadowMap"/> has come through its changes. A new place has seen none.</summary>
public struct ShadowPlace
{
    internal ShadowMap? Map;

    /// <summary>Every tile baked up to this number has been given.</summary>
    internal int Seen;

    /// <summary>While tiles are being given: the last number baked when the round began, and the next tile to look at.</summary>
    internal int Upto, Next;
}
