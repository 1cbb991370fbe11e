namespace Morvelt;

/// <summary>The camera's priorities and feel. A scripted move above <see cref="None"/> shuts the player out.</summary>
public static class CameraDefine
{
    public const int None = 0;
    public const int LOOK_ROOM_PRIORITY = 1;
    public const int LOOK_CUSTOMER_PRIORITY = 2;
    public const int GUIDE_PRIORITY = 3;

    /// <summary>The camera's height above what it follows.</summary>
    public const float HEIGHT_DISTANCE = 30;

    /// <summary>The share of the remaining way that the camera covers in a second, when following or dragged.</summary>
    public const float MOVE_SPEED = 10;

    /// <summary>The least squared travel, in pixels, of a drag's last frame that makes the camera glide on.</summary>
    public const float TOUCH_DEVIATION = 30;

    /// <summary>The share of the remaining way to cover in this frame.</summary>
    internal static float CatchUp => Math.Min(Time.Delta * MOVE_SPEED, 1);
}
