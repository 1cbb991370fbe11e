using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Pointer;
using Tollbrink.Engine.Rendering;

namespace Morvelt;

/// <summary>Proposes where the player wants the camera: a drag with a glide after it, and the wheel's zoom about the pointer.</summary>
sealed class CameraPlayerInput(Camera camera, float minSize, float maxSize)
{
    const float GlideStopSquared = 0.05f;
    const float GlideDamping = 0.98f;
    const float ZoomPerNotch = 0.85f;

    // A zoom counts as arrived within this share of its goal.
    const float ZoomTolerance = 0.002f;

    Vector3? _clickPosition;
    Vector3 _inertia;
    (float Size, Vector2 Pixel)? _zoomGoal;
    Vector2 _lastPointer;

    public bool HasMove { get; private set; }

    public Vector3 TargetPosition { get; private set; }

    public float ZoomValue { get; private set; }

    public void HandleInput()
    {
        HasMove = false;
        TargetPosition = camera.Owner.Position;
        ZoomValue = camera.Size;
        Drag();
        Glide();
        Zoom();
        _lastPointer = Input.Pointer;
    }

    /// <summary>A drag stops until the next press; a glide and a zoom stop where they are.</summary>
    public void HandleInterruption()
    {
        _clickPosition = null;
        HasMove = false;
        _inertia = Vector3.Zero;
        _zoomGoal = null;
    }

    /// <summary>The press held now drags the map from the ground under this pixel.</summary>
    public void Grab(Vector2 pixel)
    {
        _inertia = Vector3.Zero;
        _clickPosition = camera.GroundAt(pixel);
    }

    void Drag()
    {
        if (Input.PointerPressed)
        {
            _inertia = Vector3.Zero;
            _clickPosition = MapPointer.IsOnMap(Input.Pointer) ? camera.GroundAt(Input.Pointer) : null;
            return;
        }

        if (_clickPosition is not { } grabbed)
            return;

        var behind = camera.GroundAt(Input.Pointer) - grabbed;
        if (Input.PointerHeld)
        {
            MoveBy(-behind * CameraDefine.CatchUp);
            return;
        }

        _clickPosition = null;
        if (Vector2.DistanceSquared(Input.Pointer, _lastPointer) >= CameraDefine.TOUCH_DEVIATION)
            _inertia = behind;
    }

    void Glide()
    {
        if (_inertia.LengthSquared() <= GlideStopSquared)
            return;

        MoveBy(-_inertia * CameraDefine.CatchUp);
        _inertia *= 1 - Math.Min(Time.Delta * GlideDamping, 1);
    }

    void Zoom()
    {
        if (Input.Wheel != 0 && MapPointer.IsOnMap(Input.Pointer))
        {
            var wanted = (_zoomGoal?.Size ?? camera.Size) * MathF.Pow(ZoomPerNotch, Input.Wheel);
            _zoomGoal = (Math.Clamp(wanted, minSize, maxSize), Input.Pointer);
            _inertia = Vector3.Zero;
        }

        if (_zoomGoal is not var (goal, pixel))
            return;

        // A shot may have left the size outside the range.
        ZoomValue = Math.Clamp(float.Lerp(camera.Size, goal, CameraDefine.CatchUp), minSize, maxSize);
        if (MathF.Abs(ZoomValue - goal) < goal * ZoomTolerance)
            (ZoomValue, _zoomGoal) = (goal, null);
        MoveBy((camera.GroundAt(pixel) - camera.GroundAt(App.Host.ScreenSize / 2)) * (1 - ZoomValue / camera.Size));
    }

    void MoveBy(Vector3 offset)
    {
        HasMove = true;
        TargetPosition += offset;
    }
}
