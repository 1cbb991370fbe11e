using Tollbrink.Engine.Rendering;

namespace Tollbrink.Engine.Ui;

/// <summary>A canvas at a point of the world, facing the camera. A layout unit is as long as the object's scale.</summary>
public sealed class WorldCanvas : RootCanvas
{
    // A bar over someone's head must not stop a drag of the map.
    public WorldCanvas() => TakesPointer = false;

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

        var scale = new Vector2(Owner.WorldMatrix.X.Length(), Owner.WorldMatrix.Y.Length()) * camera.PixelsPerUnit;
        return Matrix3x2.CreateScale(scale) with { Translation = camera.WorldToScreen(Owner.Position) };
    }
}
