namespace Tollbrink.Game.Windows.Store;

static class StoreText
{
    public const int Waiting = 2_101_100;
    public const int Purchased = 2_101_101;
    public const int Bonus = 2_101_102;
    public const int ChestTitle = 2_101_110;
    public const int ChestOdds = 2_101_111;
    public const int Open = 2_101_112;
    public const int Free = 2_101_113;
}
