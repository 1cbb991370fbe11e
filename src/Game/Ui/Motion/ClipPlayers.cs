using Tollbrink.Engine.Animation;

namespace Morvelt;

/// <summary>Plays any of a few named clips on its object, always from the start. The first clip of a name wins.</summary>
public class MvAnimation(params (string Name, Clip Clip)[] animationClips) : Component
{
    const string _CLIP_NAME = "Null";

    protected bool HasClips => animationClips.Length > 0;

    public Animator Animator { get; } = new();

    /// <summary>Plays the first clip at every activation.</summary>
    public bool AutoPlay { get; init; }

    public void Play()
    {
        if (animationClips is [var first, ..])
            Play(first.Name);
        else
            GameLog.Warning("没有可用的动画片段");
    }

    public void Play(string name)
    {
        Animator.Speed = 1;
        if (!Array.Exists(animationClips, clip => clip.Name == name))
            GameLog.Warning("没有找到动画 : " + name);
        else if (Animator.IsLive)
            Animator.Play(name);
    }

    protected override void OnCreate()
    {
        // An animator begins in its first state at every activation: that is an empty clip unless one should play by itself.
        var graph = AutoPlay && animationClips.Length > 0 ? new AnimationGraph() : new AnimationGraph().State(_CLIP_NAME, new Clip(0));
        foreach (var (name, clip) in animationClips.DistinctBy(clip => clip.Name))
            graph.State(name, clip);
        Animator.Graph = graph;
        Owner.Add(Animator);
    }
}

/// <summary>A clip player that starts by itself and can be halted in its pose, until it is enabled again.</summary>
public sealed class PlayableAnimation : MvAnimation
{
    public PlayableAnimation(params (string Name, Clip Clip)[] animationClips) : base(animationClips) => AutoPlay = true;

    public void Stop() => Animator.Speed = 0;

    protected override void OnCreate()
    {
        if (HasClips)
            base.OnCreate();
        else
            GameLog.Warning("No animation clips found, but have PlayableAnimation component in {0}!", Owner.GetPath());
    }

    protected override void OnEnable()
    {
        if (AutoPlay && HasClips)
            Play();
    }
}
