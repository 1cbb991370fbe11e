namespace Tollbrink.Content.Map.Layout;

/// <summary>A place on the ground and the way that it faces: heading 0 is +z, 90 is +x.</summary>
readonly record struct Pose(float X, float Z, float Heading = 0)
{
    public Vector3 Position => new(X, 0, Z);

    public Quaternion Rotation => Angles.FromHeading(Heading);

    /// <summary>Where a pose in this one's frame lies in the frame around it.</summary>
    public Pose Place(Pose local)
    {
        var point = Position + Vector3.Transform(local.Position, Rotation);
        return new(point.X, point.Z, Heading + local.Heading);
    }

    public Vector2 Place(Vector2 local)
    {
        var placed = Place(new Pose(local.X, local.Y));
        return new(placed.X, placed.Z);
    }

    public Shape Place(Shape shape) => shape.Turn(Heading).At(Position);

    /// <summary>This pose and those that follow it a step apart.</summary>
    public Pose[] Repeat(int count, float dx = 0, float dz = 0)
    {
        var first = this;
        return [.. Enumerable.Range(0, count).Select(i => first with { X = first.X + i * dx, Z = first.Z + i * dz })];
    }

    /// <summary>Poses a step apart along x, centred on this one.</summary>
    public Pose[] Row(int count, float dx) => (this with { X = X - (count - 1) * dx / 2 }).Repeat(count, dx);

    /// <summary>Copies of this pose spread evenly about the origin.</summary>
    public Pose[] Ring(int count)
    {
        var first = this;
        return [.. Enumerable.Range(0, count).Select(i => new Pose(0, 0, i * 360f / count).Place(first))];
    }
}
