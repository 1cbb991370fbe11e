/*
 * Walks the canvases from last to first and each one's tree depth first, last child before first
 * and children before their parent, so that the topmost hit is added first.
 */
using Tollbrink.Engine.Ui;
using Tollbrink.Engine.Ui.Drawing;

namespace Tollbrink.Engine.Pointer;

/// <summary>Finds the visuals under a pixel, in the reverse of the order in which they are drawn.</summary>
static class UiPicker
{
    /// <summary>
    /// Scratch shared by all calls and empty between them, so picks must not overlap.
    /// </summary>
    static readonly List<CanvasOrder> Canvases = [];

    public static void Pick(Vector2 pixel, List<SceneObject> hits)
    {
        LayoutQueue.Run();
        CanvasOrder.UnderPointer(Canvases);
        for (var i = Canvases.Count - 1; i >= 0; i--)
        {
            var (canvas, camera, _, _) = Canvases[i];
            Pick(canvas.Owner, Inherited.At(canvas.Owner, camera, painting: false), pixel, hits);
        }
        Canvases.Clear();
    }

    static void Pick(SceneObject target, in Inherited state, Vector2 pixel, List<SceneObject> hits)
    {
        // Ends the whole branch: no child is tried either.
        if (!state.TakesPointer || !state.Clip.Contains(pixel))
            return;

        var children = target.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (children[i].ActiveSelf && children[i].RectIfAny?.OwnCanvas == null)
                Pick(children[i], state.Enter(children[i]), pixel, hits);
        }

        // The pixel is taken into the visual's own space; a visual scaled to zero has no inverse
        // and is never hit.
        if (target.RectIfAny?.Visual is { Hittable: true } visual
            && Matrix3x2.Invert(state.ToScreen, out var toLocal)
            && visual.HitRegion.Contains(Vector2.Transform(pixel, toLocal)))
            hits.Add(target);
    }
}
