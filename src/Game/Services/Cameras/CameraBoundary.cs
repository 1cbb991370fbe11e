using Tollbrink.Engine.Pointer;
using Tollbrink.Engine.Rendering;

namespace Morvelt;

/// <summary>Keeps the ground in view inside a box.</summary>
public static class CameraBoundary
{
    /// <summary>Where the line of sight through a pixel meets a level plane.</summary>
    public static Vector3 GroundAt(this Camera camera, Vector2 pixel, float height = 0)
    {
        var point = camera.ScreenToWorld(pixel);
        var forward = camera.Owner.Forward;
        return point + forward * ((height - point.Y) / forward.Y);
    }

    /// <summary>Pushes a view that overhangs the box back inside, and centres one that is wider than it.</summary>
    public static void KeepInside(this Camera camera, SceneObject boundary)
    {
        var least = new Vector3(float.MaxValue);
        var most = new Vector3(float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
        {
            var ground = boundary.ToLocal(camera.GroundAt(corner * App.Host.ScreenSize, boundary.Position.Y));
            least = Vector3.Min(least, ground);
            most = Vector3.Max(most, ground);
        }

        var centre = (least + most) / 2;
        var slack = Vector3.Max((boundary.Require<BoxCollider>().Size - (most - least)) / 2, Vector3.Zero);
        var correction = (Vector3.Clamp(centre, -slack, slack) - centre) with { Y = 0 };
        camera.Owner.Position += Vector3.TransformNormal(correction, boundary.WorldMatrix);
    }
}
