namespace Tollbrink.Content.Pictures;

/// <summary>Where a model's picture is taken from, in the camera's own terms: the heading that it looks along and how far down.</summary>
public readonly record struct Viewpoint(float Heading, float Pitch)
{
    /// <summary>As the map's camera sees it.</summary>
    public static Viewpoint Map => new(225, 40);

    /// <summary>From the map's side but lower, which shows more of a thing's front.</summary>
    public static Viewpoint Showcase => new(220, 26);

    /// <summary>Takes the world to x right, y up and z away from the viewer.</summary>
    public Matrix4x4 ToView =>
        Matrix4x4.CreateRotationY(float.DegreesToRadians(-Heading)) * Matrix4x4.CreateRotationX(float.DegreesToRadians(-Pitch));
}
