using Tollbrink.Engine.Animation;

namespace Tollbrink.Game.Windows.Staging;

/// <summary>Calls its owner back when an animator reaches the event <see cref="Done"/>.</summary>
public sealed class AnimationDoneRelay(Animator animator) : Component
{
    public const string Done = nameof(OnAnimationDone);

    Action? _onAnimationDone;

    public void Init(Action callback) => _onAnimationDone = callback;

    public void OnAnimationDone() => _onAnimationDone?.Invoke();

    protected override void OnCreate() => animator.EventReached += name =>
    {
        if (name == Done)
            OnAnimationDone();
    };
}
