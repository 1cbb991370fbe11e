using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Ui.Drawing;

namespace Tollbrink.Engine.Ui;

/// <summary>The top of a UI tree: says which camera shows it, and where on the screen.</summary>
public abstract class RootCanvas : Canvas
{
    internal MotionSensor ScaleMotion;

    private protected RootCanvas() { }

    /// <summary>The camera through which the pointer and measurements see this canvas.</summary>
    internal abstract Camera? Viewer { get; }

    internal static RootCanvas? Above(SceneObject? target) =>
        target == null ? null : target.RectIfAny?.OwnCanvas as RootCanvas ?? Above(target.Parent);

    /// <summary>No camera stands for the pass that is drawn over all of them.</summary>
    internal abstract bool IsDrawnBy(Camera? camera);

    internal abstract Matrix3x2 ToScreen(Camera? camera);
}
