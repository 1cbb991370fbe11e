/*
 * Plays its parts by seeking each to the time since its own start. The parts are sorted by start,
 * so showing stops at the first that is not due. They are marked as nested, which keeps the
 * frame's run from advancing them as well.
 */
namespace Tollbrink.Engine.Tweens;

/// <summary>Tweens and callbacks on one timeline.</summary>
public sealed class Sequence : Tween
{
    readonly List<(double Start, Tween Tween)> _parts = [];
    double _length;
    double _lastAppended;

    private protected override double LapSeconds => _length;

    /// <summary>Starts after everything so far has ended.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppended = _length, tween);

    public Sequence Append(Action callback) => Append(Call(callback));

    /// <summary>Starts together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppended, tween);

    public Sequence AppendPause(double seconds)
    {
        _lastAppended = _length;
        _length += seconds;
        return this;
    }

    public Sequence Insert(double at, Action callback) => Insert(at, Call(callback));

    public Sequence Insert(double at, Tween tween)
    {
        tween.Nest();
        // Equal starts keep the order of insertion: with starts 0, 1 and 2, another 1 goes to
        // index 2.
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= at) + 1, (at, tween));
        // The length is taken now, so a delay or laps given to the tween later do not count.
        _length = Math.Max(_length, at + tween.TotalSeconds);
        return this;
    }

    private protected override void Show(double secondsIntoLap, int lap)
    {
        for (var i = 0; i < _parts.Count && !IsKilled && _parts[i].Start <= secondsIntoLap + Wait.Tolerance; i++)
            _parts[i].Tween.Seek(Math.Max(0, secondsIntoLap - _parts[i].Start));
    }

    private protected override void RewindContent()
    {
        foreach (var part in _parts)
            part.Tween.Rewind();
    }

    /// <summary>
    /// An empty sequence lasts 0 seconds, so its first seek completes it and runs the callback.
    /// </summary>
    static Sequence Call(Action callback) => new Sequence().OnComplete(callback);
}
