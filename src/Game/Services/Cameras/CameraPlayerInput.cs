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

    // A press on a sheet's backdrop holds its ground point until the sheet begins to close.
    UIWindow? _heldBy;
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
        StopGliding();
    }

    /// <summary>A glide and a zoom stop where they are, while a drag under way goes on.</summary>
    public void StopGliding()
    {
        HasMove = false;
        _inertia = Vector3.Zero;
        _zoomGoal = null;
    }

    void Drag()
    {
        if (Input.PointerPressed)
        {
            _inertia = Vector3.Zero;
            (var onMap, _heldBy) = MapPointer.At(Input.Pointer);
            _clickPosition = onMap ? camera.GroundAt(Input.Pointer) : null;
            return;
        }

        if (_clickPosition is not { } grabbed)
            return;

        if (!MapPointer.Lets(_heldBy))
        {
            // Released over the sheet without a drag: that was a click on it, not on the map.
            if (!Input.PointerHeld)
                _clickPosition = null;
            return;
        }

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
        if (Input.Wheel != 0 && MapPointer.At(Input.Pointer) is (true, null))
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
