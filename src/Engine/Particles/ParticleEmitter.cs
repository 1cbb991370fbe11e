using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Rendering.Drawing;

namespace Tollbrink.Engine.Particles;

/// <summary>Throws particles along its object's up axis. They are made only for a camera, and then stay in the world.</summary>
public sealed class ParticleEmitter : Drawable
{
    readonly Queue<Particle> _particles = [];
    double _streamedTo, _streamEndsAt = double.NegativeInfinity;
    double? _burstAt;
    int _thrown;

    public required ParticleStyle Style { get; init; }

    public bool PlaysWhenEnabled { get; init; }

    /// <summary>Whether it is streaming, or a particle of it may still be alive.</summary>
    public bool IsPlaying => Time.Now < _streamEndsAt + Style.Life.Most;

    public void Play()
    {
        _burstAt = Time.Now;
        _streamedTo = Time.Now;
        _streamEndsAt = Style.Rate > 0 ? double.PositiveInfinity : Time.Now;

        // Starts each emitter at another place in the series, so that two in one frame do not throw alike.
        _thrown += 101 * Time.Frame + 7919 * (Owner.Parent is null ? 0 : Owner.SiblingIndex);
    }

    /// <summary>Ends the stream; the particles in the air live on.</summary>
    public void Stop() => _streamEndsAt = Math.Min(_streamEndsAt, Time.Now);

    /// <summary>Ends the stream and takes the particles away.</summary>
    public void Clear()
    {
        _particles.Clear();
        _burstAt = null;
        _streamEndsAt = double.NegativeInfinity;
    }

    internal override void Draw(SceneDrawList list)
    {
        if (!IsPlaying)
            return;

        var oldest = Time.Now - Style.Life.Most;
        while (_particles.TryPeek(out var first) && first.BornAt < oldest)
            _particles.Dequeue();

        for (var i = 0; _burstAt is { } at && i < Style.Burst; i++)
            Throw(at);
        _burstAt = null;

        // What would have died while nobody was looking is never made.
        _streamedTo = Math.Max(_streamedTo, oldest);
        for (; _streamedTo <= Math.Min(Time.Now, _streamEndsAt) && Style.Rate > 0; _streamedTo += 1 / Style.Rate)
            Throw(_streamedTo);

        foreach (var particle in _particles)
            particle.Draw(list, Style);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    void Throw(double at) => _particles.Enqueue(new(_thrown++, at, Owner.Position, Owner.Rotation, Owner.WorldMatrix.Y.Length()));
}
