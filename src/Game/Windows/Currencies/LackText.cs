namespace Tollbrink.Game.Windows.Currencies;

static class LackText
{
    public const int CashTitle = 2_101_000;
    public const int GemTitle = 2_101_001;
    public const int Missing = 2_101_002;
    public const int Free = 2_101_003;

    /// <summary>The dialog's own video, which is counted apart from the HUD's.</summary>
    public const int ExtraVideos = 2_101_004;
}
