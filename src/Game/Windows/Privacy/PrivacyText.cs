/*
 * Names the ids of the consent dialog's title, body and button texts.
 */
namespace Tollbrink.Game.Windows.Privacy;

public static class PrivacyText
{
    public const int Title = 2_000_200;
    public const int Body = 2_000_201;
    public const int Agree = 2_000_202;
}
