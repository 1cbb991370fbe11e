using Tollbrink.Engine.Rendering;

namespace Tollbrink.Engine.Ui;

/// <summary>A canvas that fills the screen, scaled so that it is at least its reference size on both axes.</summary>
public sealed class ScreenCanvas : RootCanvas
{
    const float DistanceFromCamera = 100;

    (Vector2 Screen, float Scale, Camera? Camera, float CameraSize, int CameraPlacement) _fitted;

    /// <summary>The canvas stands in front of this camera and hides with it. Without one it is drawn over everything.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            FitScreen();
        }
    }

    public Vector2 ReferenceSize
    {
        get;
        set
        {
            field = value;
            FitScreen();
        }
    } = new(1080, 1920);

    /// <summary>Pixels to a layout unit.</summary>
    public float Scale => Math.Min(Screen.X / ReferenceSize.X, Screen.Y / ReferenceSize.Y);

    internal static List<ScreenCanvas> Live { get; } = [];

    internal override Camera? Viewer => Camera;

    static Vector2 Screen => Vector2.Max(App.Host.ScreenSize, Vector2.One);

    internal override bool IsDrawnBy(Camera? camera) => camera == Camera;

    internal override Matrix3x2 ToScreen(Camera? camera) => new(Scale, 0, 0, Scale, Screen.X / 2, Screen.Y / 2);

    internal override void OnAttach()
    {
        base.OnAttach();
        Owner.Layer = Layers.Ui;
        FitScreen();
    }

    internal void FitScreen()
    {
        var wanted = (Screen, Scale, Camera, Camera?.Size ?? 0, Camera?.Owner.PlacementVersion ?? 0);
        if (!IsAttached || wanted == _fitted)
            return;

        _fitted = wanted;
        Rect.Size = Screen / Scale;
        Owner.Position = Camera?.ScreenToWorld(Screen / 2, DistanceFromCamera) ?? new(Screen / 2, 0);
        Owner.Rotation = Camera?.Owner.Rotation ?? Quaternion.Identity;
        Owner.LocalScale = new(Scale / (Camera?.PixelsPerUnit ?? 1));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Live.Add(this);
        FitScreen();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Live.Remove(this);
    }
}
