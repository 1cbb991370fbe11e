/*
 * Animates one burst of reward icons on a single sequence and then hands the reward over. Play
 * invokes onAnimationBegin, creates the icons and schedules them. End, reached when the sequence
 * completes or when the owning window closes, calls Land, destroys this object and reports back
 * through onComplete. _sequence is set from Play until End and marks a blast that still has to
 * land.
 */
using Tollbrink.Engine.Tweens;
using Tollbrink.Game.Progression.Rewards;

namespace Tollbrink.Game.Windows.Rewards;

/// <summary>One blast: its icons scatter, rest a moment and fly to the target together.</summary>
public sealed class BlastRewardElementView(RewardAnimationData animationData, Action<BlastRewardElementView> onComplete) : Component
{
    const float _ICON_SIZE = 84;
    const float _SCATTER_RADIUS = 0.5f;
    const float _SCATTER_SECONDS = 0.5f;
    const float _FLIGHT_START = 0.8f;
    const float _FLIGHT_SECONDS = 0.3f;
    const float _LANDING_SCALE = 0.666f;

    Sequence? _sequence;

    public void Play(Vector3 spawnPosition, int iconNumber, float delay)
    {
        animationData.onAnimationBegin?.Invoke();

        var ui = new Kit(Owner);
        // Without a target the icons gather at the centre of this element's own rect.
        var target = animationData.HasTarget ? animationData.targetPosition : Owner.Rect.WorldCenter;
        _sequence = new Sequence().Insert(delay, () => UISound.Play(UISound.BlastOut));
        for (var i = 0; i < iconNumber; i++)
        {
            // Created transparent, so the icons stay unseen during the delay and fade in as they
            // scatter.
            var icon = ui.Icon(animationData.icon, _ICON_SIZE).Named("rewardElement").Colored(Color.White.WithAlpha(0));
            icon.Owner.Position = spawnPosition;
            // With no delay an icon scatters from 0 to 0.5 seconds, rests until 0.8 and reaches
            // the target at 1.1, shrunk to two thirds.
            _sequence
                .Insert(delay, icon.Owner.MoveTo(spawnPosition + new Vector3(Rng.InUnitDisc() * _SCATTER_RADIUS, 0), _SCATTER_SECONDS))
                .Insert(delay, icon.TweenAlpha(1, _SCATTER_SECONDS))
                .Insert(delay + _FLIGHT_START, icon.Owner.MoveTo(target, _FLIGHT_SECONDS))
                .Insert(delay + _FLIGHT_START, icon.Owner.ScaleTo(_LANDING_SCALE, _FLIGHT_SECONDS));
        }

        _sequence.Unscaled().BoundTo(Owner).OnComplete(() =>
        {
            UISound.Play(UISound.BlastLand);
            End();
        });
    }

    public void End()
    {
        // Makes a second call harmless, so the reward lands once even if the window closes around
        // the time the sequence completes.
        if (_sequence is null)
            return;

        _sequence.Kill();
        _sequence = null;
        // Land runs before onComplete, because that callback may close the window.
        animationData.Land();
        Owner.Destroy();
        onComplete(this);
    }
}
