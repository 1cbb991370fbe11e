using Tollbrink.Engine.Rendering;

namespace Tollbrink.Engine.Ui.Drawing;

/// <summary>What an object of the UI takes over from those above it.</summary>
struct Inherited
{
    public Matrix3x2 ToScreen;
    public Region Clip;
    public float Opacity;
    public bool TakesPointer;

    /// <summary>Pixels to a unit at which the canvas's pictures are rasterised.</summary>
    public float CanvasScale;

    /// <summary>
    /// For painting, offsets are rounded to whole pixels, so that all that moves together is snapped alike.
    /// What a moving object loses by that is kept here and added after snapping: motion is smooth and rest is sharp.
    /// </summary>
    public Vector2 Drift;

    bool _isPainting;

    public readonly float Scale => MathF.Sqrt(Math.Max(
        ToScreen.M11 * ToScreen.M11 + ToScreen.M12 * ToScreen.M12,
        ToScreen.M21 * ToScreen.M21 + ToScreen.M22 * ToScreen.M22));

    public static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    public static Inherited At(SceneObject target) => At(target, RootCanvas.Above(target)?.Viewer, painting: false);

    /// <summary>Outside any root canvas nothing shows.</summary>
    public static Inherited At(SceneObject? target, Camera? camera, bool painting)
    {
        if (target == null)
            return default;
        if (target.RectIfAny?.OwnCanvas is not RootCanvas root)
            return At(target.Parent, camera, painting).Enter(target);

        var top = new Inherited
        {
            ToScreen = root.ToScreen(camera),
            Clip = new(Vector2.Zero, App.Host.ScreenSize),
            Opacity = 1,
            TakesPointer = true,
            _isPainting = painting,
        };
        if (painting)
        {
            var scale = MathF.Round(top.Scale, 5);
            top.CanvasScale = root.ScaleMotion.IsMoving(new(scale)) ? MotionSensor.Coarse(scale) : scale;
            if (root is WorldCanvas)
                top.Snap(top.ToScreen.Translation, root.Rect);
        }
        top.Apply(root.Rect);
        return top;
    }

    public readonly Inherited Enter(SceneObject child)
    {
        var below = this;
        below.ToScreen = Flatten(child.LocalMatrix) * ToScreen;
        if (child.RectIfAny is not { } rect)
            return below;

        if (_isPainting)
            below.Snap(Vector2.TransformNormal(rect.CurrentOffset, ToScreen), rect);
        below.Apply(rect);
        return below;
    }

    void Snap(Vector2 offset, UiRect rect)
    {
        var fraction = offset - Vector2.Round(offset);
        ToScreen.Translation -= fraction;
        if (rect.OffsetMotion.IsMoving(offset))
            Drift += fraction;
    }

    void Apply(UiRect rect)
    {
        if (rect.Group is { } group)
        {
            Opacity *= group.Opacity;
            TakesPointer &= group.BlocksPointer;
        }

        if (rect.OwnCanvas is { } canvas)
        {
            Opacity *= canvas.Enabled ? 1 : 0;
            TakesPointer &= canvas.Enabled && canvas.TakesPointer;
        }

        if (rect.Clip != null)
            Clip = Clip.Intersect(rect.LaidArea.Transform(ToScreen));
    }
}
