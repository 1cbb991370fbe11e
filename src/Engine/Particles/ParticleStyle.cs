using Tollbrink.Engine.Rendering;

namespace Tollbrink.Engine.Particles;

/// <summary>Which way the top of a particle's mesh is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>It lies level, as foam does.</summary>
    Ground,
    Tumbling,
}

/// <summary>What an emitter throws. Lengths are in its units; a pair is the range from which each particle draws.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles thrown at once by each play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, from a play until a stop.</summary>
    public float Rate { get; init; }

    public (float Least, float Most) Life { get; init; } = (0.5f, 0.9f);

    public (float Least, float Most) Speed { get; init; } = (4, 8);

    /// <summary>The widest angle from the emitter's up axis, in degrees: 180 is all round.</summary>
    public float Spread { get; init; } = 35;

    /// <summary>Of the disc, across the up axis, on which particles start.</summary>
    public float Radius { get; init; }

    public float Gravity { get; init; }

    /// <summary>The rate at which the starting speed dies away, a second.</summary>
    public float Drag { get; init; }

    public (float Least, float Most) Size { get; init; } = (0.3f, 0.5f);

    /// <summary>What the size is multiplied by at the end of a life.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>About one unit across.</summary>
    public Mesh Mesh { get; init; } = ParticleShapes.Disc;

    public ParticleFacing Facing { get; init; }

    /// <summary>Particles that blend fade away at the end; opaque ones shrink away.</summary>
    public Material Material { get; init; } = new() { IsLit = false, IsTransparent = true };
}
