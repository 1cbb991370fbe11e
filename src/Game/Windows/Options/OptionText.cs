/*
 * Names the text ids for the option, profile, language and delete dialogs; the consent dialog
 * borrows PrivacyPolicy and Terms. The language texts appear both in OptionView's row and in
 * LanguageList, so a change shows in both.
 */
namespace Tollbrink.Game.Windows.Options;

public static class OptionText
{
    public const int Title = 2_000_100;
    public const int Music = 2_000_101;
    public const int Sound = 2_000_102;
    public const int Language = 2_000_103;
    public const int LanguageName = 2_000_104;
    public const int Terms = 2_000_105;
    public const int Profile = 2_000_106;
    public const int ProfileBody = 2_000_107;
    public const int PrivacyPolicy = 2_000_108;
    public const int DeleteProgress = 2_000_109;
    public const int DeleteTitle = 2_000_110;
    public const int DeleteBody = 2_000_111;
    public const int Keep = 2_000_112;
    public const int Delete = 2_000_113;
    public const int LanguageBody = 2_000_114;
}
