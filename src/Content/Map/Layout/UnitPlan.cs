namespace Tollbrink.Content.Map.Layout;

/// <summary>A unit of a room: one kind of piece, standing in one or more places of the room's own frame.</summary>
sealed class UnitPlan(int id, Piece piece, params Pose[] poses)
{
    public int Id => id;

    public Piece Piece => piece;

    public IEnumerable<Placed> Pieces => poses.Select(pose => new Placed(piece, pose));

    public Vector3 Centre => new(poses.Average(pose => pose.X), 0, poses.Average(pose => pose.Z));
}
