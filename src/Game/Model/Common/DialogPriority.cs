namespace Tollbrink.Game.Model.Common;

/// <summary>Priorities in the queue of windows that pop up by themselves.</summary>
public static class DialogPriority
{
    public const int NEWBEE_PACK = 390;
    public const int DAILY_BONUS = 400;
}
