using Tollbrink.Engine.Rendering;

namespace Tollbrink.Engine.Ui;

/// <summary>A canvas at a point of the world, drawn over the scene. A layout unit is as long as the object's scale.</summary>
public sealed class WorldCanvas : RootCanvas
{
    // A bar over someone's head must not stop a drag of the map.
    public WorldCanvas() => TakesPointer = false;

    /// <summary>Otherwise the canvas lies in the plane of its object's x and y axes.</summary>
    public bool FaceCamera { get; set; } = true;

    internal override Camera? Viewer
    {
        get
        {
            for (var i = 0; i < Camera.Live.Count; i++)
            {
                if (Camera.Live[i].Sees(Owner))
                    return Camera.Live[i];
            }
            return null;
        }
    }

    internal override bool IsDrawnBy(Camera? camera) => camera?.Sees(Owner) == true;

    internal override Matrix3x2 ToScreen(Camera? camera)
    {
        if (camera == null)
            return default;

        Vector3 right = Owner.WorldMatrix.X.AsVector3(), up = Owner.WorldMatrix.Y.AsVector3();
        var x = (FaceCamera ? new(right.Length(), 0) : Project(right, camera)) * camera.PixelsPerUnit;
        var y = (FaceCamera ? new(0, up.Length()) : Project(up, camera)) * camera.PixelsPerUnit;
        var origin = camera.WorldToScreen(Owner.Position);
        return new(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
    }

    static Vector2 Project(Vector3 direction, Camera camera) =>
        new(Vector3.Dot(direction, camera.Owner.Right), Vector3.Dot(direction, camera.Owner.Up));
}
