namespace Tollbrink.Content.Map.Layout;

/// <summary>A piece of furniture: its looks, its spots and the ground that it takes, all in its own frame, facing +z.</summary>
sealed class Piece(Func<Look, Shape> draw, params Spot[] spots)
{
    Vector2[][]? _blocks;

    /// <summary>A piece with one look.</summary>
    public Piece(Func<Shape> draw, params Spot[] spots) : this(_ => draw(), spots) => Stages = [Look.Plain];

    public IReadOnlyList<Look> Stages { get; } = Looks.All;

    public IReadOnlyList<Spot> Spots => spots;

    /// <summary>The outlines that walkers keep out of: one around all of its looks, unless it is a thing to walk through.</summary>
    public Vector2[][] Blocks
    {
        get => _blocks ??= Footprint.Around(Stages.Select(draw));
        init => _blocks = value;
    }

    public Func<Look, Rotor>? Rotor { get; init; }

    /// <summary>What stands for the piece in its icon, where the whole is too long to make out.</summary>
    public Func<Look, Shape>? Detail { get; init; }

    /// <summary>The ground that is marked out until the piece is built, where its greenery or its raft would claim too much.</summary>
    public Area? Plot { get; init; }

    public Attendant? Attendant { get; init; }

    public Shape Draw(Look look) => draw(look);
}

/// <summary>The part of a piece that turns about its z axis. The blades are modelled about the origin.</summary>
sealed record Rotor(Shape Blades, Vector3 Hub, float DegreesPerSecond);

/// <summary>The member of staff who works at a piece.</summary>
sealed record Attendant(Job Job, Pose Pose);

/// <summary>What a member of staff does.</summary>
enum Job
{
    Clerk,
    Cook,
}

/// <summary>A piece standing somewhere.</summary>
readonly record struct Placed(Piece Piece, Pose Pose)
{
    public IEnumerable<Vector2[]> Blocks
    {
        get
        {
            var pose = Pose;
            return Piece.Blocks.Select(outline => Array.ConvertAll(outline, pose.Place));
        }
    }

    public IEnumerable<Spot> Spots
    {
        get
        {
            var pose = Pose;
            return Piece.Spots.Select(spot => spot with { Pose = pose.Place(spot.Pose) });
        }
    }

    public Shape Draw(Look look = Look.Plain) => Pose.Place(Piece.Draw(look));
}
