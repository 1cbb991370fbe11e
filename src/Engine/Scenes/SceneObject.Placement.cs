/*
 * Keeps an object's position, rotation and scale relative to its parent, and works out the world
 * matrix from them only when it is read. The local setters store the value and call MarkMoved,
 * which flags the object and its descendants as stale; the world setters convert to the parent's
 * space and end in the local ones. Reads of the matrix or the version pass through RefreshWorld,
 * which rebuilds a stale matrix from the parent's.
 */
namespace Tollbrink.Engine.Scenes;

public sealed partial class SceneObject
{
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;
    Matrix4x4 _world;
    int _placementVersion;

    // Invariant: the descendants of a stale object are stale too.
    bool _worldIsStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMoved();
        }
    }

    /// <summary>Pitch, heading and roll in degrees.</summary>
    public Vector3 LocalEuler
    {
        get => Angles.ToEuler(_localRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        // Quaternions apply the right factor first, so the local turn stands on the right, the
        // reverse of the matrix product in RefreshWorld.
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            // Scaling the rows stretches along the object's own axes before it is turned, because
            // vectors multiply from the left.
            var matrix = Matrix4x4.CreateFromQuaternion(_localRotation);
            matrix.X *= _localScale.X;
            matrix.Y *= _localScale.Y;
            matrix.Z *= _localScale.Z;
            matrix.Translation = _localPosition;
            return matrix;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshWorld();
            return ref _world;
        }
    }

    /// <summary>Differs from an earlier reading whenever the world placement may have changed since.</summary>
    public int PlacementVersion
    {
        get
        {
            // Only a rebuild raises the count, so a pending move must be worked in first. Three
            // moves between two readings raise it by one.
            RefreshWorld();
            return _placementVersion;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's own space; the origin while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Subtracting first keeps the precision of objects that stand far from the world's origin.
        var linear = WorldMatrix with { Translation = Vector3.Zero };
        // Reading _world directly relies on the WorldMatrix call above having refreshed it.
        return Matrix4x4.Invert(linear, out var inverse) ? Vector3.Transform(worldPoint - _world.Translation, inverse) : Vector3.Zero;
    }

    void SetWorldMatrix(Matrix4x4 world)
    {
        if (Parent is not null && Matrix4x4.Invert(Parent.WorldMatrix, out var toParent))
            world *= toParent;
        // Writes the fields directly, as the LocalPosition setter below marks the move for all
        // three. A matrix that cannot be decomposed changes the position alone.
        if (Matrix4x4.Decompose(world, out var scale, out var rotation, out _))
            (_localScale, _localRotation) = (scale, rotation);
        LocalPosition = world.Translation;
    }

    void RefreshWorld()
    {
        if (!_worldIsStale)
            return;

        // Reading the parent's matrix refreshes every stale ancestor first, so no object turns
        // fresh beneath a stale one.
        _world = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
        _worldIsStale = false;
        _placementVersion++;
    }

    void MarkMoved()
    {
        // By the invariant the descendants are stale already, so repeated moves without a read
        // walk the subtree once.
        if (_worldIsStale)
            return;

        _worldIsStale = true;
        foreach (var child in _children)
            child.MarkMoved();
    }
}
