namespace Tollbrink.Content.Map.Layout;

/// <summary>Everything in one room, in its own frame: the origin is the corner where the two back walls meet.</summary>
sealed class RoomPlan(int id, Area site)
{
    public int Id => id;

    public Area Site => site;

    public Pose Origin => new(site.West, site.North);

    public required RoomStyle Style { get; init; }

    /// <summary>The ways in, the main one first. A room that starts as a plot has only one, so no short cut crosses it.</summary>
    public required Gate[] Gates { get; init; }

    public required UnitPlan[] Units { get; init; }

    /// <summary>What comes with the room itself.</summary>
    public Placed[] Fixtures { get; init; } = [];

    /// <summary>There from the start and never upgraded: it has no plot, no trigger and no signs in the air.</summary>
    public bool IsFixed { get; init; }

    public IEnumerable<Placed> Furniture => Fixtures.Concat(Units.SelectMany(unit => unit.Pieces));

    /// <summary>The walls and the low borders: the four sides, less the gates.</summary>
    public IEnumerable<Stretch> Sides => Enum.GetValues<Side>().SelectMany(Closed);

    /// <summary>The frame of a side: x runs along it from the back corner's end, and z faces the camera.</summary>
    public Stretch Along(Side side, float from, float to) => side switch
    {
        Side.North => new(side, new((from + to) / 2, 0), to - from),
        Side.South => new(side, new((from + to) / 2, site.Depth), to - from),
        Side.West => new(side, new(0, (from + to) / 2, 90), to - from),
        _ => new(side, new(site.Width, (from + to) / 2, 90), to - from),
    };

    public Stretch Along(Gate gate) => Along(gate.Side, gate.From, gate.To);

    IEnumerable<Stretch> Closed(Side side)
    {
        var from = 0f;
        foreach (var gate in Gates.Where(gate => gate.Side == side).OrderBy(gate => gate.From))
        {
            yield return Along(side, from, gate.From);
            from = gate.To;
        }
        yield return Along(side, from, side is Side.North or Side.South ? site.Width : site.Depth);
    }
}

/// <summary>A side of a room. North and west carry the walls.</summary>
enum Side
{
    North,
    West,
    South,
    East,
}

/// <summary>A gap in a side, measured from the end nearer the back corner.</summary>
readonly record struct Gate(Side Side, float From, float To);

/// <summary>A straight length of one side. Its pose is at the middle and faces the camera's side.</summary>
readonly record struct Stretch(Side Side, Pose Middle, float Length)
{
    public bool IsAtBack => Side is Side.North or Side.West;

    /// <summary>A border claims a strip of the street too: the shortest way would otherwise have everyone brush along it.</summary>
    public Vector2[] Outline => Array.ConvertAll(new Area(-Length / 2, -.5f, Length / 2, IsAtBack ? .5f : 1.7f).Outline, Middle.Place);
}

/// <summary>What makes a room recognisable from afar. Walls and borders are drawn bay by bay, from the bay's number.</summary>
sealed record RoomStyle(Color Accent, Func<Shape> Emblem, Func<Area, Shape> Floor, Func<int, Shape> Wall, Func<int, Shape> Border);
