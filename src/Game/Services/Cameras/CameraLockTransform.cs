using Tollbrink.Engine.Rendering;

namespace Morvelt;

/// <summary>Keeps a moving object in the middle of the view, for as long as it is on the map.</summary>
sealed class CameraLockTransform(Camera camera, int inputPriority, SceneObject target) : ICameraInput
{
    readonly float _size = camera.Size;
    Vector3 _position = camera.Owner.Position;

    public int InputPriority => inputPriority;

    // A customer who leaves is only switched off, and comes again as somebody else.
    public bool InputEnded => !target.IsActive;

    public bool CheckBoundary => true;

    public void HandleInput()
    {
        if (InputEnded)
            return;

        var forward = camera.Owner.Forward;
        var above = target.Position + forward * (CameraDefine.HEIGHT_DISTANCE / forward.Y);
        _position = Vector3.Lerp(camera.Owner.Position, above, CameraDefine.CatchUp);
    }

    public void HandleInterruption() { }

    public Vector3 GetTargetPosition() => _position;

    public float GetZoomValue() => _size;
}
