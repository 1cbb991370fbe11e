namespace Tollbrink.Content.Map.Layout;

/// <summary>The piers, and the routes that leave them.</summary>
static class Harbour
{
    public const float SeaLevel = -1.2f;

    public static readonly Berth[] Berths = [.. Enumerable.Range(1, 5).Select(index => new Berth(index))];

    public static readonly Terminal Arrivals = new("Enter", new(-91, -124, -85, -106), new(-97, -132, -79, -124), new(-88, -129, 180));

    public static readonly Terminal Departures = new("Exit", new(-72, -15, -54, -9), new(-54, -21, -46, -3), new(-49, -12, 90));

    public static IEnumerable<Area> Decks =>
        [Sites.Quay, Arrivals.Pier, Arrivals.Head, Departures.Pier, Departures.Head, .. Berths.Select(berth => berth.Pier)];
}

/// <summary>A way over the water, given from a mooring and named as the boats look it up.</summary>
sealed record Route(string Name, Pose Mooring, Vector2[] Waypoints)
{
    public IEnumerable<Vector3> Points => Waypoints.Select(Mooring.Place).Select(point => new Vector3(point.X, Harbour.SeaLevel, point.Y));
}
