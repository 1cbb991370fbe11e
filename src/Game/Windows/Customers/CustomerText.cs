/*
 * Holds the text ids that the guest windows hand to the kit or turn into words with LocaleText.
 */
namespace Tollbrink.Game.Windows.Customers;

/// <summary>The texts of the windows about guests.</summary>
public static class CustomerText
{
    public const int Title = 2_028_000;
    public const int Intro = 2_028_001;
    public const int Wants = 2_028_002;
    /// <summary>
    /// Names the boat tile among the wishes; the other two tiles take their names from
    /// RoomStatDefine.
    /// </summary>
    public const int BoatRating = 2_028_003;
    public const int PaysMore = 2_028_004;
    public const int Wishes = 2_028_005;
    public const int Reviews = 2_028_006;
    public const int Claim = 2_028_007;
    public const int ClaimAgain = 2_028_008;
    public const int ReviewsTitle = 2_028_009;
    public const int Collect = 2_028_010;
    public const int HelpTitle = 2_028_011;
    public const int HelpWishes = 2_028_012;
    public const int HelpReviews = 2_028_013;
    public const int HelpRewards = 2_028_014;
    /// <summary>
    /// Takes the required rank as its argument when a locked album card is drawn.
    /// </summary>
    public const int Rank = 2_028_015;
}
