/*
 * Holds the text ids of the hook windows, which the Kit's builders take directly and LocaleText
 * turns into text. Each id must stay distinct and match its entry in the locale data.
 */
namespace Tollbrink.Game.Windows.Hook;

static class HookText
{
    public const int Catches = 2_175_200;
    public const int GoFishing = 2_175_201;
    public const int Bonuses = 2_175_202;
    public const int Cast = 2_175_203;
    public const int BetterRod = 2_175_204;
    /// <summary>
    /// Takes one argument, the weight.
    /// </summary>
    public const int Pounds = 2_175_205;
    /// <summary>
    /// Takes two arguments in this order: the weight caught, then the weight needed.
    /// </summary>
    public const int PoundsOf = 2_175_206;
    public const int NothingBites = 2_175_207;
    public const int About = 2_175_208;
    public const int FreeBait = 2_175_209;
    public const int RodTitle = 2_175_220;
    public const int Rod = 2_175_221;
    public const int CatchLimit = 2_175_222;
    public const int Upgrade = 2_175_223;
    public const int OutOfBait = 2_175_230;
    public const int StockUp = 2_175_231;
    public const int WatchForBait = 2_175_232;
    public const int GetBait = 2_175_233;
    public const int StockUpOrWatch = 2_175_234;
    public const int NoBonuses = 2_175_240;
    public const int TotalCaught = 2_175_250;
    public const int LevelUp = 2_175_251;
    public const int NewLook = 2_175_252;
    public const int FullyGrown = 2_175_253;
}
