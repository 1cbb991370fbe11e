namespace Tollbrink.Engine.Ui.Drawing;

/// <summary>Tells a value that is changing from frame to frame from one at rest. Only what rests is worth exact pixels.</summary>
struct MotionSensor
{
    const int FramesToRest = 2;

    Vector2 _value;
    int? _seenAt;
    int _restsAt;

    /// <summary>The next size up in half octaves: the few sizes at which a growing picture is rasterised.</summary>
    public static float Coarse(float size) => MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(size)) / 2);

    public bool IsMoving(Vector2 value, bool movesAtFirstSight = false)
    {
        var wasShown = Time.Frame - _seenAt <= 1;
        if (wasShown ? value != _value : movesAtFirstSight)
            _restsAt = Time.Frame + FramesToRest;
        _value = value;
        _seenAt = Time.Frame;
        return Time.Frame < _restsAt;
    }
}
