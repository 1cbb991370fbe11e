/*
 * Text ids that TimeUtil localizes into each amount of a count-down and its joins.
 */
namespace Morvelt;

/// <summary>The units of a count-down.</summary>
public static class TimeText
{
    public const int Days = 2_000_700;
    public const int Hours = 2_000_701;
    public const int Minutes = 2_000_702;
    public const int Seconds = 2_000_703;
    public const int Joined = 2_000_704;
}
