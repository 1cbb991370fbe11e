/*
 * Names the text ids of the schedule window; the numbers are keys for a lookup such as LocaleText,
 * so changing one changes which text is shown.
 */
namespace Tollbrink.Game.Windows.Schedule;

/// <summary>The texts of the schedule window.</summary>
public static class ScheduleText
{
    public const int Title = 2_027_000;
    public const int PerDay = 2_027_001;
    public const int NoTrip = 2_027_002;
    public const int YourFish = 2_027_003;
    public const int PickFish = 2_027_004;
    public const int PickTime = 2_027_005;
    public const int NoFishLeft = 2_027_006;
    public const int FindFish = 2_027_007;
    public const int Undo = 2_027_008;
    public const int Save = 2_027_009;
}
