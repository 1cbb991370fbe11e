namespace Tollbrink.Content.Map.Layout;

/// <summary>A fishing boat's pier, and the boat's ways to and from it. The boat lies stern-in on the pier's west side.</summary>
sealed class Berth(int index)
{
    public const int Levels = 3;

    const int QueueLength = 20;
    const float Spacing = 24, HalfWidth = 3, SternZ = 20;

    /// <summary>The most room that a boat of each level takes.</summary>
    public static readonly (float Length, float Beam)[] Hulls = [(14, 6), (18, 7.5f), (22, 9)];

    // From the mooring, with z out to sea. The boat turns about offshore and comes in astern.
    static readonly Vector2[] Out = [new(0, 0), new(0, 14), new(0, 28), new(-3, 39), new(-9, 45)];
    static readonly Vector2[] In = [new(-9, 45), new(-14, 49), new(-23, 47), new(-25, 37), new(-15, 28), new(0, 26), new(14, 26)];
    static readonly Vector2[] Park = [new(14, 26), new(9, 25.6f), new(2.5f, 20), new(0, 10), new(0, 0)];

    public int Index => index;

    public int BoatId => 100 * index;

    public Area Pier => new(X - HalfWidth, Sites.Quay.South, X + HalfWidth, 34);

    public Pose Boarding => new(X - 2, 27, 270);

    /// <summary>Two abreast on the boat's side of the pier, which leaves the other side to those who step off.</summary>
    public IEnumerable<Pose> Queue => Enumerable.Range(0, QueueLength).Select(i => new Pose(X - 1.9f + i % 2 * 1.7f, 25 - i / 2 * 2.1f));

    public Pose Landing => new(X + 1.8f, 28, 180);

    public Pose Ashore => new(X + 1.8f, 1, 180);

    float X => -120 - (index - 1) * Spacing;

    public Pose Mooring(int level) => new(Pier.West - .6f - Hulls[level - 1].Beam / 2, SternZ + Hulls[level - 1].Length / 2);

    public IEnumerable<Route> Routes(int level) =>
        [new("Spline_Out", Mooring(level), Out), new("Spline_In", Mooring(level), In), new("Spline_Park", Mooring(level), Park)];
}
