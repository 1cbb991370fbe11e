/*
 * Works out a particle's place, turn, size and color afresh at each draw, from its age and its
 * birth values alone. Draw drops it once its life is spent or it is out of view; Flight gives the
 * path and Turn the rotation. Each random choice comes from Share, keyed by seed and trait, so it
 * needs no storage between frames.
 */
using Tollbrink.Engine.Rendering.Drawing;

namespace Tollbrink.Engine.Particles;

/// <summary>One particle. Its whole flight follows from its birth, so nothing is simulated.</summary>
readonly record struct Particle(int Seed, double BornAt, Vector3 Origin, Quaternion Aim, float Scale)
{
    /// <summary>The last share of a life, over which the particle goes.</summary>
    const float Waning = 0.4f;

    /// <summary>
    /// The number of each trait goes into the draw, so reordering them changes how existing seeds
    /// look.
    /// </summary>
    enum Trait
    {
        Life,
        Size,
        Speed,
        Tilt,
        Bearing,
        Distance,
        Angle,
        Spin,
        Color,
    }

    public void Draw(SceneDrawList list, ParticleStyle style)
    {
        var age = (float)(Time.Now - BornAt);
        var spent = age / Between(style.Life, Trait.Life);
        if (spent >= 1)
            return;

        // Stays 1 until 60% of the life is spent, then falls evenly: at 0.8 spent it is 0.2 / 0.4
        // = 0.5.
        var presence = Math.Min(1, (1 - spent) / Waning);
        var fades = style.Material.IsTransparent || style.Material.OnTop;
        // The growth towards EndScale is quick at first and then eases: halfway through the life,
        // 0.5 * 1.5 = 0.75 of it is done.
        var size = Scale * Between(style.Size, Trait.Size) * float.Lerp(1, style.EndScale, spent * (2 - spent)) * (fades ? 1 : presence);
        var position = Origin + Scale * Flight(style, age);
        if (!list.View.Sees(Bounds.Around(position, new Vector3(2 * size))))
            return;

        var placement = Matrix4x4.CreateFromQuaternion(Turn(style, age, list.View)) * Matrix4x4.CreateScale(size);
        var color = style.Colors[(int)(Share(Trait.Color) * style.Colors.Count)].ToVector();
        list.Add(style.Mesh, placement with { Translation = position }, style.Material, color with { W = color.W * presence });
    }

    Vector3 Flight(ParticleStyle style, float age)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * Share(Trait.Bearing));
        var outward = new Vector3(sin, 0, cos);
        // Drawn evenly in the cosine of the tilt, not in the angle, which would crowd directions
        // around the axis. The square root below is the matching sine, so the direction has length
        // 1.
        var rise = float.Lerp(1, MathF.Cos(float.DegreesToRadians(style.Spread)), Share(Trait.Tilt));
        var direction = rise * Vector3.UnitY + MathF.Sqrt(1 - rise * rise) * outward;
        // Speed that decays exponentially, summed over the age, so the distance levels off at
        // speed / Drag. Zero drag needs its own case, as it would divide by zero.
        var travelTime = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        // The square root spreads starts evenly over the disc: a share of 0.25 lands at half the
        // radius, which encloses a quarter of the area.
        var start = outward * (style.Radius * MathF.Sqrt(Share(Trait.Distance)));
        var thrown = start + direction * (Between(style.Speed, Trait.Speed) * travelTime);
        // Gravity comes after the aim, so it pulls straight down however the emitter is tilted.
        return Vector3.Transform(thrown, Aim) - Vector3.UnitY * (style.Gravity * age * age / 2);
    }

    Quaternion Turn(ParticleStyle style, float age, in View view)
    {
        var angle = 360 * Share(Trait.Angle) + age * Between((-style.Spin, style.Spin), Trait.Spin);
        return style.Facing switch
        {
            ParticleFacing.Camera => view.Rotation * Angles.FromEuler(-90, 0, 0) * Angles.FromHeading(angle),
            ParticleFacing.Ground => Angles.FromHeading(angle),
            _ => Angles.FromEuler(angle, 0.7f * angle, 0),
        };
    }

    float Share(Trait trait) => Scatter.Share(Seed, (int)trait);

    float Between((float Least, float Most) range, Trait trait) => float.Lerp(range.Least, range.Most, Share(trait));
}
