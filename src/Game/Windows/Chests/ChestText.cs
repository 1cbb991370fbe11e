namespace Tollbrink.Game.Windows.Chests;

static class ChestText
{
    public const int Title = 2101110;
    public const int Odds = 2101111;
    public const int Open = 2101112;
    public const int Free = 2101113;
    public const int NewFish = 2175001;
    public const int New = 2175002;
    public const int Collect = 2175003;
    public const int OpenAnother = 2175004;
}
