/*
 * Names the text ids that the chest windows pass to their titles, labels and buttons in place of
 * words.
 */
namespace Tollbrink.Game.Windows.Chests;

static class ChestText
{
    public const int Title = 2_101_110;
    public const int Odds = 2_101_111;
    public const int Open = 2_101_112;
    public const int Free = 2_101_113;
    public const int NewFish = 2_175_001;
    public const int New = 2_175_002;
    public const int Collect = 2_175_003;
    public const int OpenAnother = 2_175_004;
}
