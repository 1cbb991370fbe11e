using Tollbrink.Engine.Animation;

namespace Morvelt;

public sealed record AnimationCallback(Action AnimationOpenDone, Action AnimationCloseDone);

/// <summary>Tells a window when its opening and closing clips have ended; at once when it has none.</summary>
public sealed class UIAnimationListener : Component
{
    public const string EXIT = "exit";

    AnimationCallback? _animationCallback;

    /// <summary>Plays its opening state by itself, and ends each clip with the event named after the method to call.</summary>
    public Animator? Target { get; init; }

    public void AddAnimationListener(AnimationCallback callback) => _animationCallback = callback;

    public void PlayShowAnimation()
    {
        if (Target is null)
            OnOpenAnimationDone();
    }

    public void PlayCloseAnimation()
    {
        if (Target is null)
            OnCloseAnimationDone();
        else
            Target.SetBool(EXIT, true);
    }

    public void OnOpenAnimationDone() => _animationCallback?.AnimationOpenDone();

    public void OnCloseAnimationDone() => _animationCallback?.AnimationCloseDone();

    protected override void OnCreate() => Target?.EventReached += _OnAnimationEvent;

    void _OnAnimationEvent(string name)
    {
        if (name == nameof(OnOpenAnimationDone))
            OnOpenAnimationDone();
        else if (name == nameof(OnCloseAnimationDone))
            OnCloseAnimationDone();
    }
}
