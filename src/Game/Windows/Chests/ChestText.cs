namespace Tollbrink.Game.Windows.Chests;

static class ChestText
{
    public const int NewFish = 2175001;
    public const int New = 2175002;
    public const int Collect = 2175003;
    public const int OpenAnother = 2175004;
}
