namespace Tollbrink.Game.Windows.Hook;

static class HookText
{
    public const int Catches = 2175200;
    public const int GoFishing = 2175201;
    public const int Bonuses = 2175202;
    public const int Cast = 2175203;
    public const int BetterRod = 2175204;
    public const int Pounds = 2175205;
    public const int PoundsOf = 2175206;
    public const int NothingBites = 2175207;
    public const int About = 2175208;
    public const int FreeBait = 2175209;
    public const int RodTitle = 2175220;
    public const int Rod = 2175221;
    public const int CatchLimit = 2175222;
    public const int Upgrade = 2175223;
    public const int OutOfBait = 2175230;
    public const int StockUp = 2175231;
    public const int WatchForBait = 2175232;
    public const int GetBait = 2175233;
    public const int NoBonuses = 2175240;
    public const int TotalCaught = 2175250;
    public const int LevelUp = 2175251;
    public const int NewLook = 2175252;
    public const int FullyGrown = 2175253;
}
