using Tollbrink.Engine.Pointer;

namespace Morvelt;

/// <summary>
/// Whether the pointer reaches the map for the camera. A window that has begun to close is looked through, so that a drag or the
/// wheel begun as it goes is not lost; a sheet's backdrop passes a drag to the map once the drag has closed the sheet.
/// </summary>
static class MapPointer
{
    static readonly List<SceneObject> _Hits = [];

    /// <summary>What lies under a pixel for the camera: the map, a sheet that must close before the map moves, or a window.</summary>
    public static (bool OnMap, UIWindow? Until) At(Vector2 pixel)
    {
        PointerRouter.PickAll(pixel, _Hits);
        var topmost = _Hits.Find(hit => hit.GetInParents<UIWindow>() is not { RemoveDirty: true });
        _Hits.Clear();
        if (topmost is not { Layer: Layers.Ui })
            return (true, null);

        return topmost.Get<SheetBackdrop>() is not null ? (true, topmost.GetInParents<UIWindow>()) : (false, null);
    }

    /// <summary>Whether a drag that began over this window may move the map now.</summary>
    public static bool Lets(UIWindow? until) => until is null or { RemoveDirty: true } || until.IsDestroyed;
}
