namespace Morvelt;

public enum YoyoDirection
{
    Horizontal,
    Vertical,
}

/// <summary>Swings a value by half of <see cref="offset"/> either way, once in π / <see cref="speed"/> seconds.</summary>
public abstract class Yoyo : Component, IUpdatable
{
    public float speed = 0.5f;
    public float offset = 0.5f;

    Vector3 _start;

    protected virtual Vector3 Value
    {
        get => Owner.LocalPosition;
        set => Owner.LocalPosition = value;
    }

    protected virtual Vector3 Direction => Vector3.UnitY;

    public void Update() => Value = _start + Direction * (offset * (float)Math.Sin(2 * Time.Now * speed) / 2);

    protected override void OnStart() => _start = Value;
}

public sealed class UpDownFloatY : Yoyo;

/// <summary>Leaves x and z to whatever else moves the object.</summary>
public sealed class YoyoFloatYOnly : Yoyo
{
    protected override Vector3 Value
    {
        get => Owner.LocalPosition;
        set => Owner.LocalPosition = Owner.LocalPosition with { Y = value.Y };
    }
}

public class YoyoMove : Yoyo
{
    public YoyoDirection direction = YoyoDirection.Vertical;

    protected override Vector3 Direction => direction == YoyoDirection.Vertical ? Vector3.UnitY : Vector3.UnitX;
}

/// <summary>Swings a piece of a layout about its slot.</summary>
public sealed class YoyoMoveUI : YoyoMove
{
    protected override Vector3 Value
    {
        get => new(Owner.Rect.Offset, 0);
        set => Owner.Rect.Offset = value.AsVector2();
    }
}

public sealed class YoyoScale : Yoyo
{
    protected override Vector3 Value
    {
        get => Owner.LocalScale;
        set => Owner.LocalScale = value;
    }

    protected override Vector3 Direction => Vector3.One;
}
