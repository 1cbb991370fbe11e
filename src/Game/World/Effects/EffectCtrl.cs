using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Audio;
using Tollbrink.Engine.Particles;

namespace Tollbrink.Game.World.Effects;

/// <summary>One instance of an effect. It is switched off between plays, so that a pooled one costs nothing.</summary>
public sealed class EffectCtrl : Component, IUpdatable
{
    float _elapsedTime;

    public event Action<EffectCtrl>? Ended;

    /// <summary>Seconds.</summary>
    public required float LifeDuration { get; init; }

    /// <summary>Plays its state "Show" at every start.</summary>
    public Animator? Animator { get; init; }

    public Label? Content { get; init; }

    public ParticleEmitter[] ParticleSystems { get; init; } = [];

    public SoundPlayer? Sound { get; init; }

    public void Play(string content)
    {
        _elapsedTime = 0;
        Content?.Text = content;
        Owner.SetActive(true);
        Sound?.Play();
        foreach (var particles in ParticleSystems)
            particles.Play();
        Animator?.Play("Show");
    }

    public void Update()
    {
        _elapsedTime += Time.Delta;
        if (_elapsedTime < LifeDuration)
            return;

        Owner.SetActive(false);
        Ended?.Invoke(this);
    }
}
