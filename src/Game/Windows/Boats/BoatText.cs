/*
 * Lists text ids for the boat windows, which pass them to their layouts or turn them into words
 * with LocaleText.
 */
namespace Tollbrink.Game.Windows.Boats;

/// <summary>The texts of the boat windows.</summary>
public static class BoatText
{
    /// <summary>
    /// Its text is formatted with the boat's index.
    /// </summary>
    public const int Number = 2_026_000;
    public const int Passengers = 2_026_001;
    public const int Fare = 2_026_002;
    public const int InDock = 2_026_003;
    public const int AtSea = 2_026_004;
    public const int FitAll = 2_026_005;
    public const int Fit = 2_026_006;
    public const int Schedule = 2_026_007;
    public const int NameTitle = 2_026_008;
    public const int Upgraded = 2_026_009;
    public const int GuestsTitle = 2_026_010;
    public const int GuestsBody = 2_026_011;
    public const int Pitch = 2_026_012;
    public const int TopLevel = 2_026_013;
}
