namespace Tollbrink.Content.Map.Layout;

/// <summary>A rectangle of ground. North is -z and west is -x: the two sides that lie away from the camera.</summary>
readonly record struct Area(float West, float North, float East, float South)
{
    public float Width => East - West;

    public float Depth => South - North;

    public Vector3 Centre => new((West + East) / 2, 0, (North + South) / 2);

    public Vector2[] Outline => [new(West, North), new(East, North), new(East, South), new(West, South)];

    public static Area Around(Pose middle, float width, float depth) =>
        new(middle.X - width / 2, middle.Z - depth / 2, middle.X + width / 2, middle.Z + depth / 2);

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= North && point.Z <= South;

    public Area Grown(float margin) => new(West - margin, North - margin, East + margin, South + margin);
}
