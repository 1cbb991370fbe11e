namespace Tollbrink.Engine.Rendering.Drawing;

/// <summary>What a camera sees in this frame.</summary>
public readonly struct View
{
    readonly Matrix4x4 _toCamera;
    readonly Vector3 _reach, _turnedEye;
    readonly float _middle;

    public View(Camera camera)
    {
        Eye = camera.Owner.Position;
        Rotation = camera.Owner.Rotation;
        Forward = camera.Owner.Forward;
        _toCamera = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
        _turnedEye = Vector3.Transform(Eye, _toCamera);
        _reach = new(camera.Size * Camera.Aspect, camera.Size, (camera.Far - camera.Near) / 2);
        _middle = (camera.Far + camera.Near) / 2;
        Pixel = 1 / camera.PixelsPerUnit;
    }

    public Vector3 Eye { get; }

    public Quaternion Rotation { get; }

    public Vector3 Forward { get; }

    /// <summary>The size of a pixel in world units.</summary>
    public float Pixel { get; }

    /// <summary>From points measured from the eye to the screen, which spans -1 to 1; depth runs from 0 (near) to 1.</summary>
    public Matrix4x4 Projection => _toCamera * Matrix4x4.CreateOrthographicLeftHanded(
        2 * _reach.X, 2 * _reach.Y, _middle - _reach.Z, _middle + _reach.Z);

    public bool Sees(Bounds box) => SeesTurned(box.Transformed(_toCamera));

    /// <summary>A point of the world along the camera's own axes, still measured from the world's origin.</summary>
    internal Vector3 Turn(Vector3 point) => Vector3.Transform(point, _toCamera);

    internal bool SeesTurned(Bounds box) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(box.Center - _turnedEye - _middle * Vector3.UnitZ), _reach + box.Size / 2);
}
