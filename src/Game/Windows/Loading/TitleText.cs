/*
 * Holds the text ids that TitlePicture hands to ui.Title.
 */
namespace Tollbrink.Game.Windows.Loading;

public static class TitleText
{
    public const int Name = 2_000_600;
    public const int Tagline = 2_000_601;
}
