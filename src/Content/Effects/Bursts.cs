/*
 * Holds the particle styles that effects and chests share, each a copy of another with some values
 * changed. They all go back to Over, which sets the unlit material drawn on top, and a copy keeps
 * whatever it doesn't name. Static fields are set from top to bottom, so a style must stand below
 * the one it copies.
 */
using Tollbrink.Engine.Particles;
using Tollbrink.Engine.Rendering;

namespace Tollbrink.Content.Effects;

/// <summary>The particles that effects are mixed from. They draw over everything, since they start inside what they celebrate.</summary>
static class Bursts
{
    static readonly ParticleStyle Over = new() { Material = new Material { IsLit = false, OnTop = true } };

    /// <summary>
    /// A single flat ring with no speed, so that growth is its only movement.
    /// </summary>
    public static readonly ParticleStyle Shockwave = Over with
    {
        Burst = 1,
        Life = (0.55f, 0.55f),
        Speed = (0, 0),
        Size = (2, 2),
        EndScale = 4.5f,
        Mesh = ParticleShapes.Ring,
        Facing = ParticleFacing.Ground,
        Colors = [Cream],
    };

    public static readonly ParticleStyle Dust = Over with
    {
        Burst = 14,
        Life = (0.35f, 0.6f),
        Speed = (5, 9),
        Spread = 90,
        Radius = 1.5f,
        Drag = 4,
        Size = (1, 1.7f),
        EndScale = 0.4f,
        Colors = [White, Cream],
    };

    public static readonly ParticleStyle Confetti = Over with
    {
        Burst = 36,
        Life = (0.9f, 1.4f),
        Speed = (12, 24),
        Spread = 38,
        Radius = 1,
        Gravity = 6,
        Drag = 2.6f,
        Size = (0.55f, 0.8f),
        Spin = 600,
        Mesh = ParticleShapes.Square,
        Facing = ParticleFacing.Tumbling,
        Colors = [Coral, Gold, Shallows, Green, Violet, White],
    };

    public static readonly ParticleStyle Sparkles = Over with
    {
        Burst = 10,
        Life = (0.6f, 1.1f),
        Speed = (4, 10),
        Spread = 25,
        Radius = 2.6f,
        Drag = 1.8f,
        Size = (1.2f, 2),
        EndScale = 0.3f,
        Spin = 160,
        Mesh = ParticleShapes.Star,
        Colors = [Gold, Yellow, White],
    };

    /// <summary>Just enough to hide a rod's coming or going.</summary>
    public static readonly ParticleStyle Puff = Dust with { Burst = 8, Speed = (4, 6), Spread = 180, Radius = 0.3f, Size = (0.9f, 1.3f) };

    /// <summary>
    /// Keeps the star, spin and colours of Sparkles, as Puff keeps the life, drag and colours of
    /// Dust. Both can last up to 0.6, which is therefore how long the Equip effect in
    /// EffectTemplates runs.
    /// </summary>
    public static readonly ParticleStyle Twinkle =
        Sparkles with { Burst = 4, Life = (0.4f, 0.6f), Speed = (3, 5), Spread = 80, Radius = 0.5f, Size = (0.6f, 0.9f) };
}
