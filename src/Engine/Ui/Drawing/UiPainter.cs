using Tollbrink.Engine.Rendering;

namespace Tollbrink.Engine.Ui.Drawing;

/// <summary>Turns canvases into draw lists. Nothing is rasterised until a host asks here.</summary>
public static class UiPainter
{
    const float Invisible = 0.002f;

    // Outlines, shadows and accents reach this many units beyond their rectangles.
    const float Overhang = 40;

    static readonly UiDrawList List = new();
    static readonly List<CanvasOrder> Canvases = [];

    /// <param name="allowance">The time for new pictures, after which sprites that have never been shown wait for the next frame.</param>
    public static void BeginFrame(TimeSpan? allowance = null)
    {
        LayoutQueue.Run();
        Atlas.BeginFrame(App.Host.ScreenSize, allowance);
    }

    /// <summary>The UI of one camera, or with none the UI that lies over them all. The list holds until the next call.</summary>
    public static UiDrawList Paint(Camera? camera) => Paint(camera, List);

    /// <summary>The same, into a list of the caller's, which holds until it is painted into again.</summary>
    public static UiDrawList Paint(Camera? camera, UiDrawList list)
    {
        list.Clear();
        CanvasOrder.DrawnBy(camera, Canvases);
        foreach (var (canvas, _, _, _) in Canvases)
            Paint(list, canvas.Owner, Inherited.At(canvas.Owner, camera, painting: true));
        Canvases.Clear();
        return list;
    }

    static void Paint(UiDrawList list, SceneObject target, in Inherited state)
    {
        if (state.Opacity < Invisible || state.Clip.IsEmpty)
            return;

        if (target.RectIfAny is { Visual: { Color.A: > 0 } visual } rect && Shows(rect.LaidArea, state))
            Draw(list, visual, rect.LaidArea, state);

        foreach (var child in target.ChildSpan)
        {
            if (child.ActiveSelf && child.RectIfAny?.OwnCanvas == null)
                Paint(list, child, state.Enter(child));
        }
    }

    static bool Shows(Region area, in Inherited state) =>
        !area.IsEmpty && state.Scale > Invisible && !area.Shrink(new(-Overhang)).Transform(state.ToScreen).Intersect(state.Clip).IsEmpty;

    static void Draw(UiDrawList list, Visual visual, Region area, in Inherited state) =>
        Log.Guard((visual, area, Plotter: new Plotter(list, state, visual)), static call => call.visual.Draw(call.Plotter, call.area));
}
