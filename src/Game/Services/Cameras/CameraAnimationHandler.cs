/*
 * Lays a shot's steps out on one tween sequence that writes to _position and _size. The controller
 * calls HandleInput each frame, then reads both values and places the camera, and drops the shot
 * once InputEnded is set.
 */
using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Tweens;

namespace Morvelt;

/// <summary>Plays a shot from wherever the camera is. A shot may leave the boundary and the size range.</summary>
sealed class CameraAnimationHandler : ICameraInput
{
    readonly Sequence _action;
    Vector3 _position;
    float _size;

    public CameraAnimationHandler(Camera camera, int inputPriority, CameraAnimationData data)
    {
        InputPriority = inputPriority;
        // Starting from the camera's own values keeps it still in whatever the shot does not
        // change.
        _position = camera.Owner.Position;
        _size = camera.Size;
        _action = new Sequence().BoundTo(camera.Owner);
        foreach (var node in data.Nodes)
        {
            // A step with neither value inserts nothing and shows only in later start times: a
            // 2-second move and a 1-second interval put the next step at 3.
            if (node.Position is { } position)
                _action.Insert(node.StartTime, Tween.To(() => _position, value => _position = value, position, node.Duration));
            if (node.Size is { } size)
                _action.Insert(node.StartTime, Tween.To(() => _size, value => _size = value, size, node.Duration));
        }
    }

    public int InputPriority { get; }

    public bool InputEnded { get; private set; }

    public bool CheckBoundary => false;

    public void HandleInput() => InputEnded = !_action.IsPlaying;

    public void HandleInterruption() => _action.Kill();

    public Vector3 GetTargetPosition() => _position;

    public float GetZoomValue() => _size;
}
