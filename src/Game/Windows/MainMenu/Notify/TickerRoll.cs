namespace Tollbrink.Game.Windows.MainMenu.Notify;

/// <summary>
/// The path of the ticker's line. It runs in from the right, stops for each stretch of whole items that fits the track, and runs out
/// to the left. At a stop nothing is cut by an edge: the items that do not fit wait for the next stop.
/// </summary>
public sealed class TickerRoll
{
    /// <summary>Seconds that a stop is held, long enough to read a few names.</summary>
    public const double HoldSeconds = 3;

    /// <summary>How long before a stop the items that it leaves out begin to fade.</summary>
    public const double FadeLead = 0.3;

    /// <summary>Space kept between the track's ends and the line when it stops.</summary>
    public const float Inset = 16;

    // It starts clear of the track, so that no stroke of its first letter shows at the right end before it runs.
    const float _START_GAP = 24;
    const float _OVERRUN = 50;

    readonly List<Leg> _legs = [];

    /// <param name="trackWidth">The width of the clipped track.</param>
    /// <param name="items">Each item's left and right edge along the line, in order.</param>
    public TickerRoll(float trackWidth, IReadOnlyList<(float Left, float Right)> items)
    {
        var at = trackWidth + _START_GAP - (items.Count > 0 ? items[0].Left : 0);
        var room = trackWidth - 2 * Inset;
        for (var first = 0; first < items.Count;)
        {
            // An item wider than the whole track gets a stop of its own, as far in as it goes.
            var last = first;
            while (last + 1 < items.Count && items[last + 1].Right - items[first].Left <= room)
                last++;
            at = _Run(at, Inset - items[first].Left, first, last);
            first = last + 1;
        }

        var end = items.Count > 0 ? items[^1].Right : 0;
        _Run(at, -end - _OVERRUN, -1, -1);
    }

    /// <summary>When the line has gone.</summary>
    public double Seconds => _legs.Count == 0 ? 0 : _legs[^1].Ends;

    /// <summary>When the line first comes to a stop.</summary>
    public double FirstStop => _legs[0].Arrives;

    /// <summary>The line's offset from the track's left end.</summary>
    public float OffsetAt(double seconds)
    {
        var leg = _LegAt(seconds);
        var travelled = Math.Clamp((seconds - leg.Starts) / Math.Max(leg.Arrives - leg.Starts, 1e-9), 0, 1);
        return float.Lerp(leg.From, leg.To, (float)travelled);
    }

    /// <summary>
    /// Whether an item is to be seen at this moment: while the line moves every item is, and at a stop only those of the stop. Those
    /// that the stop leaves out go a little before it, so that they have faded when the line stands.
    /// </summary>
    public bool Shows(int item, double seconds)
    {
        var leg = _LegAt(seconds);
        return seconds < leg.Arrives - FadeLead || (item >= leg.First && item <= leg.Last);
    }

    float _Run(float from, float to, int first, int last)
    {
        var starts = _legs.Count == 0 ? 0 : _legs[^1].Ends;
        var arrives = starts + Math.Abs(to - from) / GameDefine.UpcomingSpeed;
        _legs.Add(new(from, to, starts, arrives, first < 0 ? arrives : arrives + HoldSeconds, first, last));
        return to;
    }

    Leg _LegAt(double seconds) => _legs.Find(leg => seconds < leg.Ends) ?? _legs[^1];

    sealed record Leg(float From, float To, double Starts, double Arrives, double Ends, int First, int Last);
}
