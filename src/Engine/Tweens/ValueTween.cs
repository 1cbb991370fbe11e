namespace Tollbrink.Engine.Tweens;

/// <summary>Eases one value. By default it starts fast and slows down.</summary>
public sealed class ValueTween : Tween
{
    readonly float _seconds;
    readonly Func<Action<float>> _begin;
    Action<float>? _apply;
    Ease _ease = Ease.OutQuad;
    bool _pingPong;

    /// <param name="seconds">The length of one lap.</param>
    /// <param name="begin">Reads the starting value, and returns what shows a progress from 0 to 1.</param>
    internal ValueTween(float seconds, Func<Action<float>> begin) => (_seconds, _begin) = (seconds, begin);

    private protected override double LapSeconds => _seconds;

    public ValueTween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Repeats, running every second lap backwards.</summary>
    public ValueTween PingPong(int laps = Forever)
    {
        _pingPong = true;
        return this.Repeat(laps);
    }

    private protected override void Show(double secondsIntoLap, int lap)
    {
        var t = _seconds > 0 ? (float)(secondsIntoLap / _seconds) : 1;
        (_apply ??= _begin())(_ease.At(_pingPong && lap % 2 == 1 ? 1 - t : t));
    }
}
