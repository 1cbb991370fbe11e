namespace Tollbrink.Content.Modelling;

// Moving and copying. Angles are degrees, and every turn is about the origin.
partial class Shape
{
    public Shape At(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape Up(float y) => At(0, y, 0);

    public Shape Turn(float heading) => Transform(Matrix4x4.CreateRotationY(float.DegreesToRadians(heading)));

    /// <summary>Tips the nose down, and so the top towards +z.</summary>
    public Shape Pitch(float degrees) => Transform(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Lifts the +x side.</summary>
    public Shape Roll(float degrees) => Transform(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This shape and its mirror image across x = 0.</summary>
    public Shape MirrorX() => this + Scale(-1, 1, 1);

    /// <summary>This shape and its mirror image across z = 0.</summary>
    public Shape MirrorZ() => this + Scale(1, 1, -1);

    /// <summary>Copies a step apart, the first where this one stands.</summary>
    public Shape Repeat(int count, float dx, float dy, float dz) => Many(count, i => At(i * dx, i * dy, i * dz));

    /// <summary>Copies a step apart, centred on where this one stands.</summary>
    public Shape Row(int count, float dx, float dz = 0) => Repeat(count, dx, 0, dz).At((1 - count) * dx / 2, 0, (1 - count) * dz / 2);

    /// <summary>Copies spread evenly about the y axis.</summary>
    public Shape Ring(int count) => Many(count, i => Turn(360f * i / count));
}
