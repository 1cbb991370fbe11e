namespace Tollbrink.Content.Map.Layout;

/// <summary>A cruise ship's pier. The gangway faces the sea, and the ship lies across its end.</summary>
sealed record Terminal(string Name, Area Pier, Area Head, Pose Gangway)
{
    // From the mooring, with z ahead and x out to sea. Both legs meet offshore, so the ship never jumps.
    static readonly Vector2[] In = [new(30, -56), new(14, -38), new(4, -20), new(.4f, -7), new(0, 0)];
    static readonly Vector2[] Out =
    [
        new(0, 0), new(.4f, 7), new(4, 20), new(14, 36), new(36, 46), new(62, 30), new(76, -10), new(72, -54), new(58, -72), new(41, -68),
        new(30, -56),
    ];

    public IEnumerable<Route> Routes => [new($"{Name}_Cruise_Spline_In", Mooring, In), new($"{Name}_Cruise_Spline_Out", Mooring, Out)];

    /// <summary>Under the canopy, where nobody is seen to appear or vanish.</summary>
    public IEnumerable<Pose> Doorway => new Pose(0, 1, 180).Row(5, .8f).Select(Gangway.Place);

    Pose Mooring => Gangway.Place(new Pose(0, 10.5f, -90));
}
