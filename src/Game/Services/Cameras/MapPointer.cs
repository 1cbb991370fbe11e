using Tollbrink.Engine.Pointer;

namespace Morvelt;

/// <summary>
/// Whether the pointer reaches the map for the camera. A window that has begun to close is looked through, so that a drag or the
/// wheel begun as it goes is not lost.
/// </summary>
static class MapPointer
{
    static readonly List<SceneObject> _Hits = [];

    public static bool IsOnMap(Vector2 pixel)
    {
        PointerRouter.PickAll(pixel, _Hits);
        var topmost = _Hits.Find(hit => hit.GetInParents<UIWindow>() is not { RemoveDirty: true });
        _Hits.Clear();
        return topmost is not { Layer: Layers.Ui };
    }
}
