using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.GameClock;

namespace Tollbrink.Game.World.GameClock;

/// <summary>Makes the game clock run, by at most one minute a frame, once its feature is unlocked.</summary>
public sealed class ClockController : ControllerBase, IUpdatable
{
    float _clockScale = 1;
    float _clockTimer;
    bool _running;

    public override void OnLoaded(int preSceneId, int curSceneId) => FeatureEnableEventArgs.AddListener(_OnFeatureEnable);

    public override void Run() => _running |= FeatureModel.Instance.IsUnlocked(FeatureType.Clock);

    /// <summary>0 stops the clock where it stands.</summary>
    public void ScaleClock(float scale) => _clockScale = scale;

    public void Update()
    {
        if (!_running || _clockScale < GameDefine.FloatThreshold)
            return;

        if (_clockTimer < ClockDefine.IntervalPerMinute / _clockScale)
        {
            _clockTimer += Time.Delta;
            return;
        }

        _clockTimer = 0;
        ClockModel.Instance.PlusClock();
    }

    protected override void OnDestroy() => FeatureEnableEventArgs.RemoveListener(_OnFeatureEnable);

    void _OnFeatureEnable(object? sender, BaseEventArgs args) => _running |= args is FeatureEnableEventArgs { Feature: FeatureType.Clock };
}
