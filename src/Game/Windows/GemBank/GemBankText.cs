/*
 * Holds the text ids that the gem bank window shows.
 */
namespace Tollbrink.Game.Windows.GemBank;

static class GemBankText
{
    public const int Title = 2_150_500;
    public const int Blurb = 2_150_501;
}
