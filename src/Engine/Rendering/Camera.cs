namespace Tollbrink.Engine.Rendering;

/// <summary>An orthographic view along its object's forward axis, filling the screen.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> LiveCameras = [];

    /// <summary>The enabled cameras on active objects.</summary>
    public static IReadOnlyList<Camera> Live => LiveCameras;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>May be negative, to see what stands behind the camera.</summary>
    public float Near { get; set; } = -1000;

    public float Far { get; set; } = 1000;

    /// <summary>Cameras draw in rising depth.</summary>
    public float Depth { get; set; }

    public int LayerMask { get; set; } = Layers.WorldMask;

    public Color Background { get; set; } = Color.Black;

    /// <summary>An overlay does not clear the screen, and draws only as one of another camera's <see cref="Overlays"/>.</summary>
    public bool IsOverlay { get; set; }

    public List<Camera> Overlays { get; } = [];

    public static float Aspect => App.Host.ScreenSize.X / App.Host.ScreenSize.Y;

    public float PixelsPerUnit => App.Host.ScreenSize.Y / (2 * Size);

    public bool Sees(SceneObject target) => (LayerMask & (1 << target.Layer)) != 0;

    public Vector2 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Owner.Position, Quaternion.Conjugate(Owner.Rotation));
        return App.Host.ScreenSize / 2 + new Vector2(local.X, local.Y) * PixelsPerUnit;
    }

    /// <summary>The point under a pixel, at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float distance = 0)
    {
        var local = new Vector3((pixel - App.Host.ScreenSize / 2) / PixelsPerUnit, distance);
        return Owner.Position + Vector3.Transform(local, Owner.Rotation);
    }

    /// <summary>The line of sight through a pixel, from the near plane on.</summary>
    public Ray RayThrough(Vector2 pixel) => new(ScreenToWorld(pixel, Near), Owner.Forward);

    protected override void OnEnable() => LiveCameras.Add(this);

    protected override void OnDisable() => LiveCameras.Remove(this);
}
