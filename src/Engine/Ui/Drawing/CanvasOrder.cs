using Tollbrink.Engine.Rendering;

namespace Tollbrink.Engine.Ui.Drawing;

/// <summary>A canvas's place from back to front: by camera, then by sort order, then, in the world, by nearness.</summary>
readonly record struct CanvasOrder(Canvas Canvas, Camera? Camera, bool IsOnScreen, float Nearness)
{
    static readonly Comparison<CanvasOrder> BackToFront = static (a, b) => a.Key.CompareTo(b.Key);

    (bool, bool, float, bool, int, float, int) Key =>
        (Camera == null, Camera?.IsOverlay ?? true, Camera?.Depth ?? 0, IsOnScreen, Canvas.SortOrder, Nearness, Canvas.Serial);

    /// <summary>Lists the canvases that a camera draws.</summary>
    public static void DrawnBy(Camera? camera, List<CanvasOrder> sorted)
    {
        sorted.Clear();
        foreach (var canvas in Canvas.Shown)
        {
            if (RootCanvas.Above(canvas.Owner) is { } root && root.IsDrawnBy(camera))
                sorted.Add(Of(canvas, root, camera));
        }
        sorted.Sort(BackToFront);
    }

    /// <summary>Lists the canvases that the pointer can meet.</summary>
    public static void UnderPointer(List<CanvasOrder> sorted)
    {
        sorted.Clear();
        foreach (var canvas in Canvas.Shown)
        {
            if (canvas.TakesPointer && RootCanvas.Above(canvas.Owner) is { Viewer: var camera } root && camera is null or { IsLive: true })
                sorted.Add(Of(canvas, root, camera));
        }
        sorted.Sort(BackToFront);
    }

    static CanvasOrder Of(Canvas canvas, RootCanvas root, Camera? camera) => root is WorldCanvas && camera != null
        ? new(canvas, camera, IsOnScreen: false, -Vector3.Dot(root.Owner.Position, camera.Owner.Forward))
        : new(canvas, camera, IsOnScreen: true, Nearness: 0);
}
