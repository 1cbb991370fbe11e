/*
 * Gathers the text ids of the growth fund windows and picks wording by fund type. Measure puts an
 * amount into localised text for the room and hook funds and gives the bare number for the rest,
 * so the milestones and the page header show the same unit.
 */
using Tollbrink.Game.Model.GrowthFunds;
using Tollbrink.Game.Windows.Hook;

namespace Tollbrink.Game.Windows.GrowthFunds;

static class GrowthFundText
{
    public const int Menu = 2_150_300;
    public const int Title = 2_150_301;
    public const int RoomTab = 2_150_302;
    public const int HookTab = 2_150_303;
    public const int CustomerTab = 2_150_304;
    public const int RoomBlurb = 2_150_305;
    public const int HookBlurb = 2_150_306;
    public const int CustomerBlurb = 2_150_307;
    public const int InAll = 2_150_308;
    public const int PaidTrack = 2_150_309;
    public const int Claim = 2_150_310;
    public const int PromoteTitle = 2_150_311;
    public const int PromoteBody = 2_150_312;

    /// <summary>
    /// Customer has no case of its own: it shares the default with any value that is not Room or
    /// Hook, so a new fund type would get its blurb.
    /// </summary>
    public static int BlurbOf(GrowthFundType fundType) => fundType switch
    {
        GrowthFundType.Room => RoomBlurb,
        GrowthFundType.Hook => HookBlurb,
        _ => CustomerBlurb,
    };

    /// <summary>A requirement or the progress towards it, in the fund's own unit.</summary>
    public static string Measure(GrowthFundType fundType, int amount) => fundType switch
    {
        GrowthFundType.Room => StrDefine.StrLv.LocaleText(amount),
        GrowthFundType.Hook => HookText.Pounds.LocaleText(amount),
        _ => StringUtil.Format("{0}", amount),
    };
}
