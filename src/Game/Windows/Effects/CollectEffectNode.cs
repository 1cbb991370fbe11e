/*
 * Carries one set of emitters along a flight. Play puts the node at the start and runs a sequence:
 * move to the end, change from trail to burst in _Land, wait, then report to the callback. The
 * node does not destroy itself, so whoever gets the report may play it again with the same
 * emitters and callback.
 */
using Tollbrink.Engine.Particles;
using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Tweens;

namespace Tollbrink.Game.Windows.Effects;

/// <summary>One flight of the collect effect: a trail of sparkles, and a burst where it lands.</summary>
public sealed class CollectEffectNode : Component
{
    public static readonly Template<CollectEffectNode> Template = new("CollectEffect", root => root.Add(new CollectEffectNode(root)));

    /// <summary>
    /// Longer than the longest particle life of 0.55 seconds, so the burst is over before the node
    /// reports. A flight of 0.8 seconds reports after 1.4.
    /// </summary>
    const float _IMPACT_SECONDS = 0.6f;

    // In layout units.
    static readonly ParticleStyle _Sparkles = new()
    {
        Life = (0.3f, 0.55f),
        Spread = 180,
        Drag = 3,
        Size = (30, 60),
        EndScale = 0.2f,
        Spin = 240,
        Mesh = ParticleShapes.Star,
        Colors = [Color.White, Theme.Gold],
        Material = new Material { IsLit = false, IsTransparent = true, OnTop = true },
    };

    /// <summary>
    /// These emit at a steady rate during the flight, while the impact emitters fire one burst each
    /// on landing.
    /// </summary>
    readonly ParticleEmitter[] track;
    readonly ParticleEmitter[] impact;
    Action<CollectEffectNode>? _onComplete;

    CollectEffectNode(SceneObject root)
    {
        track =
        [
            Emitter(_Sparkles with { Rate = 70, Speed = (60, 220) }),
            Emitter(_Sparkles with { Rate = 20, Speed = (0, 0), Size = (130, 160), Mesh = ParticleShapes.Glow }),
        ];
        impact =
        [
            Emitter(_Sparkles with { Burst = 18, Speed = (400, 800) }),
            Emitter(_Sparkles with { Burst = 1, Speed = (0, 0), EndScale = 6, Mesh = ParticleShapes.Ring }),
        ];

        ParticleEmitter Emitter(ParticleStyle style) => root.Add(new ParticleEmitter { Style = style });
    }

    public void SetCompleteCallback(Action<CollectEffectNode> callback) => _onComplete = callback;

    public void Play(Vector3 start, Vector3 end, float duration)
    {
        // Moved before the trail starts, as a reused node still stands where its last flight
        // ended.
        Owner.Position = start;
        Array.ForEach(track, particles => particles.Play());
        new Sequence()
            .Append(Tween.To(() => Owner.Position, position => Owner.Position = position, end, duration))
            .Append(_Land)
            .AppendPause(_IMPACT_SECONDS)
            .OnComplete(() => _onComplete?.Invoke(this))
            .BoundTo(Owner);
    }

    void _Land()
    {
        Array.ForEach(track, particles => particles.Stop());
        Array.ForEach(impact, particles => particles.Play());
    }
}
