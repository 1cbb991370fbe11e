/*
 * Maps an action name to a list of animation states and plays one of them at random. SetAnimaInfo
 * must come first, once the model hangs under the puppet; until then, or for an unknown name, Play
 * changes nothing.
 */
using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Rendering;

namespace Tollbrink.Game.World.Puppets;

/// <summary>Plays a puppet's actions, each as one of its animation states picked at random.</summary>
public sealed class AnimationComponent : PuppetComponent
{
    Animator? _animator;
    IReadOnlyDictionary<string, string[]>? _animationAssets;

    public void SetAnimaInfo(string animatorAsset, IReadOnlyDictionary<string, string[]> animationInfos)
    {
        _animationAssets = animationInfos;
        _animator = Owner.GetInChildren<Animator>();
        if (_animator is null)
            return;

        _animator.Graph = Owner.LoadAsset<AnimationGraph>(animatorAsset);
        // A renderer already set for culling is kept.
        _animator.CulledWith ??= Owner.GetInChildren<MeshRenderer>();
    }

    public void Play(string animName)
    {
        if (_animationAssets?.GetValueOrDefault(animName) is { } states)
            _animator?.Play(states[RandomUtil.Index(states.Length)]);
    }
}
