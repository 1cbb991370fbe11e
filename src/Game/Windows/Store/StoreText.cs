/*
 * Holds the locale ids of the store's own texts.
 */
namespace Tollbrink.Game.Windows.Store;

static class StoreText
{
    public const int Waiting = 2_101_100;
    public const int Purchased = 2_101_101;
    public const int Bonus = 2_101_102;
}
