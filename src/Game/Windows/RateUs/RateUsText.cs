/*
 * Integer text ids that RateUsView's constructor uses for its labels.
 */
namespace Tollbrink.Game.Windows.RateUs;

public static class RateUsText
{
    public const int Title = 2_000_400;
    public const int Body = 2_000_401;
    public const int Send = 2_000_402;
}
