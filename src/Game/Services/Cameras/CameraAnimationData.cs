namespace Morvelt;

/// <summary>One step of a shot: to a position, to a size, or both together.</summary>
public readonly record struct CameraAnimationNode(Vector3? Position, float? Size, float Duration, float StartTime);

/// <summary>A shot of several steps, one after another.</summary>
public sealed class CameraAnimationData
{
    readonly List<CameraAnimationNode> _nodes = [];
    float _startTime;

    public IReadOnlyList<CameraAnimationNode> Nodes => _nodes;

    public CameraAnimationData AppendMove(Vector3 position, float duration) => Append(position, null, duration);

    public CameraAnimationData AppendZoom(float size, float duration) => Append(null, size, duration);

    public CameraAnimationData AppendMoveAndZoom(Vector3 position, float size, float duration) => Append(position, size, duration);

    public CameraAnimationData AppendInterval(float duration) => Append(null, null, duration);

    CameraAnimationData Append(Vector3? position, float? size, float duration)
    {
        _nodes.Add(new(position, size, duration, _startTime));
        _startTime += duration;
        return this;
    }
}
