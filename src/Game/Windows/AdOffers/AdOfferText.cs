/*
 * Holds the text ids that the cash and gem dialogs pass to their layouts.
 */
namespace Tollbrink.Game.Windows.AdOffers;

static class AdOfferText
{
    public const int CashTitle = 2_101_200;
    public const int CashBody = 2_101_201;
    public const int GemTitle = 2_101_202;
    public const int GemBody = 2_101_203;
    public const int Claim = 2_101_204;
}
