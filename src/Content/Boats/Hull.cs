namespace Tollbrink.Content.Boats;

/// <summary>A hull's lines, which also tell its gear where the deck and the rail are. The origin is the waterline amidships.</summary>
sealed record Hull(float Length, float Width)
{
    const float Planking = .32f;
    const int Stations = 10;
    const int PlanksASide = 4;

    /// <summary>The deck's height above the water.</summary>
    public float Deck { get; init; } = 1.2f;

    public float Bulwark { get; init; } = .8f;

    /// <summary>How much higher the rail stands at the stem than amidships.</summary>
    public float Sheer { get; init; } = 1;

    /// <summary>The share of the length over which the bow narrows.</summary>
    public float Entry { get; init; } = .42f;

    public float Bow => Length / 2;

    public float Stern => -Length / 2;

    public Vector3 Stem => Rail(Bow);

    public float HalfWidth(float z)
    {
        var fore = Math.Clamp(1 - (Bow - z) / (Entry * Length), 0, 1);
        var aft = Math.Clamp(1 - (z - Stern) / (.3f * Length), 0, 1);
        return Width / 2 * (1 - MathF.Pow(fore, 2.4f)) * (1 - .16f * aft * aft);
    }

    /// <summary>The top of the starboard rail, or with a <paramref name="side"/> of -1 the port one.</summary>
    public Vector3 Rail(float z, int side = 1) =>
        new(side * HalfWidth(z), Deck + Bulwark + Sheer * MathF.Pow(z / Bow, 2) * (z > 0 ? 1 : .25f), z);

    public Vector3 OnDeck(float x, float z) => new(x, Deck, z);

    /// <summary>The hull with its deck, painted in four strakes from the waterline up.</summary>
    public Shape Shell(Color[] strakes, Color rail, Color deck)
    {
        Color[] panels = [.. strakes, rail, rail, rail, strakes[^1].Mix(Cream, .6f)];
        var inside = Stern + Planking;
        Vector3[][] rings =
        [
            Array.ConvertAll(Section(Stern, closed: true), point => point with { X = 0 }),
            Section(Stern, closed: true),
            Section(inside, closed: true),
            .. Enumerable.Range(0, Stations + 1).Select(i => Section(Station(i, inside), closed: false)),
        ];
        var half = rings[0].Length / 2;
        return Loft(
            (ring, side) => (side < half ? side : 2 * half - 2 - side) switch
            {
                < 0 => strakes[0],
                var panel when panel < panels.Length => panels[panel],
                var plank => ring < 2 ? rail : ring == 2 ? panels[^1] : deck.Darker(plank % 2 * .08f),
            },
            rings);
    }

    /// <summary>Boards in the bow from <paramref name="from"/> to the stem, level with the rail.</summary>
    public Shape Foredeck(Color color, float from) => Loft(color,
    [
        .. Enumerable.Range(0, 5).Select(i => Rail(float.Lerp(from, Bow - .3f, i / 4f))).Select(rail => new Vector3[]
        {
            new(.8f * rail.X, rail.Y - 1, rail.Z - .3f), new(.93f * rail.X, rail.Y + .03f, rail.Z), new(0, rail.Y + .25f, rail.Z),
            new(-.93f * rail.X, rail.Y + .03f, rail.Z), new(-.8f * rail.X, rail.Y - 1, rail.Z - .3f),
        }),
    ]);

    /// <summary>Where the starboard side meets the water, from stern to stem.</summary>
    public Vector3[] Waterline() =>
        [.. Enumerable.Range(0, Stations + 1).Select(i => Station(i, Stern)).Select(z => Skin(z, 0))];

    /// <summary>The point of the starboard planking at a height: the sides flare and the stem rakes.</summary>
    public Vector3 Skin(float z, float y)
    {
        var below = 1 - y / Rail(z).Y;
        return new(HalfWidth(z) * (1 - .17f * below * (1 + below) / 2), y, z - below * .1f * Length * MathF.Pow(MathF.Max(0, z / Bow), 3));
    }

    // Stations crowd towards the bow, where the lines bend most.
    float Station(int index, float from) => float.Lerp(from, Bow, 1 - MathF.Pow(1 - (float)index / Stations, 1.6f));

    Vector3[] Section(float z, bool closed)
    {
        var rail = Rail(z);
        var lip = rail.Y - .22f;
        var inner = MathF.Max(0, rail.X - Planking);
        var floor = Skin(z, closed ? rail.Y : Deck);
        var edge = MathF.Max(0, floor.X - Planking);
        Vector3[] starboard =
        [
            Skin(z, -.6f), Skin(z, .4f), Skin(z, float.Lerp(.4f, lip, .36f)), Skin(z, float.Lerp(.4f, lip, .7f)), Skin(z, lip),
            new(rail.X + .14f, lip, z), new(rail.X + .14f, rail.Y, z), new(inner, rail.Y, z), floor with { X = edge },
            .. Enumerable.Range(1, PlanksASide - 1).Select(i => floor with { X = MathF.Min(edge, (PlanksASide - i - .5f) * Width / 8) }),
        ];
        return [.. starboard, .. starboard.Reverse().Select(point => point with { X = -point.X })];
    }
}
