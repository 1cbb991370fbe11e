/*
 * Checks how the game turns ids, amounts, durations and cultures into text. The formatter and the
 * amount cases need no booted game: they build a table or call the conversion directly. The
 * language cases set the culture on a headless host before the boot, because the boot picks the
 * language, and then read translated texts back. Expected strings are written out in full, so a
 * change of wording, rounding or unit shows up here.
 */
using System.Globalization;
using Tollbrink.Device;
using Tollbrink.Engine.Text;
using Tollbrink.Game.Windows.Options;

namespace Tollbrink.Game.Tests.Framework;

public sealed class TextTests
{
    /// <summary>
    /// Text 1 turns doubled braces into single ones. Text 3 asks for a second argument that is not
    /// given, so it is cut at the placeholder and one fault is reported. Text 4 leads to 5 and back
    /// to 4, where expansion stops with "tick tock " and one fault. The number in text 6 is too
    /// large for an int and reads as a missing text, without a fault.
    /// </summary>
    [Theory]
    [InlineData(1, "Cast 1.5 {rods}", 0)]
    [InlineData(2, "cod and cod", 0)]
    [InlineData(3, "before ", 1)]
    [InlineData(4, "tick tock ", 1)] // a cycle
    [InlineData(6, TextFormatter.MissingText, 0)]
    [InlineData(404, TextFormatter.MissingText, 0)]
    public void A_text_expands_its_references_and_fills_its_placeholders(int id, string expected, int errors)
    {
        // Not passed to the formatter, but its Faults collect what the formatter reports.
        using var host = new HeadlessHost();
        var texts = new Dictionary<int, string>
        {
            [1] = "Cast {0} {{rods}}",
            [2] = "<forward=12> and <FORWARD=12>",
            [3] = "before {1} after",
            [4] = "tick <forward=5>",
            [5] = "tock <forward=4>",
            [6] = "<forward=99999999999>",
            [12] = "cod",
        };
        var table = texts.ToDictionary(pair => pair.Key, pair => new LocalizationFrameworkData { id = pair.Key, text = pair.Value });

        Assert.Equal(expected, new TextFormatter(new() { values = table }).GetText(id, 1.5));
        Assert.Equal(errors, host.Faults.Count());
    }

    /// <summary>
    /// A region without texts of its own falls back on its language, as de-AT does. For Chinese a
    /// script named in the culture outweighs the region: zh-Hans-HK is simplified, zh-HK
    /// traditional. A language the game lacks gives English.
    /// </summary>
    [Theory]
    [InlineData("de-AT", LanguageType.German, "Deutsch")]
    [InlineData("zh-CN", LanguageType.ChineseSimplified, "简体中文")]
    [InlineData("zh-Hans-HK", LanguageType.ChineseSimplified, "简体中文")]
    [InlineData("zh-HK", LanguageType.ChineseTraditional, "繁體中文")]
    [InlineData("fi-FI", LanguageType.English, "English")]
    [InlineData("", LanguageType.English, "English")]
    public void Every_system_culture_gets_a_language_and_texts(string culture, LanguageType expected, string name)
    {
        using var game = TestGame.With(host: new HeadlessHost { Culture = CultureInfo.GetCultureInfo(culture) });

        Assert.Equal((expected, name), (LocalizationFramework.Instance.Language, OptionText.LanguageName.LocaleText()));
    }

    [Theory]
    [InlineData("ja-JP", "English", "Buy", 1)]
    [InlineData("th-TH", "English", "Buy", 1)]
    [InlineData("ru-RU", "Русский", "Купить", 0)] // the game's own font has it
    public void Without_a_font_for_its_script_the_game_says_so_and_starts_in_English(string culture, string name, string buy, int warnings)
    {
        var host = new HeadlessHost { Culture = CultureInfo.GetCultureInfo(culture) };
        // Has to be off before With boots the game, as the language is settled there.
        Fonts.MayBorrow = false;
        using var game = TestGame.With(host: host);

        Assert.Equal((name, buy), (OptionText.LanguageName.LocaleText(), new Words()["store.buy"]));
        Assert.Equal(warnings, host.Logged.Count(entry => entry.Message.StartsWith("No font", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The suffix is chosen before rounding: 99,999.6 becomes "100000", while 100,000 becomes
    /// "100K". Down and Up act on the second decimal of the scaled amount, so 123,459 gives 123.45K
    /// downwards and 123,451 gives 123.46K upwards. Trailing zeros are dropped.
    /// </summary>
    [Theory]
    [InlineData(-0.2, Rounding.Nearest, "0")]
    [InlineData(1_492.75, Rounding.Nearest, "1493")]
    [InlineData(99_999.6, Rounding.Nearest, "100000")]
    [InlineData(-500_000, Rounding.Nearest, "-500000")]
    [InlineData(100_000, Rounding.Nearest, "100K")]
    [InlineData(123_456, Rounding.Nearest, "123.46K")]
    [InlineData(999_999, Rounding.Nearest, "1000K")]
    [InlineData(1_000_001, Rounding.Nearest, "1.01M")]
    [InlineData(1_009_000, Rounding.Nearest, "1.02M")]
    [InlineData(14_044_900, Rounding.Nearest, "14.04M")]      // the crown counter
    [InlineData(12_345_678_901, Rounding.Nearest, "12.35B")]
    [InlineData(2.5e37, Rounding.Nearest, "25000hh")]
    [InlineData(1_234.9, Rounding.Down, "1234")]               // held: a price of 1235 must not read as within reach
    [InlineData(1_234.1, Rounding.Up, "1235")]                 // a cost
    [InlineData(1_235, Rounding.Up, "1235")]
    [InlineData(99_999.6, Rounding.Down, "99999")]
    [InlineData(123_459, Rounding.Down, "123.45K")]
    [InlineData(123_451, Rounding.Up, "123.46K")]
    [InlineData(999_999, Rounding.Down, "999.99K")]
    [InlineData(1_004_000, Rounding.Down, "1M")]
    [InlineData(1_000_001, Rounding.Up, "1.01M")]
    [InlineData(1_230_000, Rounding.Down, "1.23M")]            // no lower for the last bit of a binary fraction
    [InlineData(1_230_000, Rounding.Up, "1.23M")]
    [InlineData(12_345_678_901, Rounding.Down, "12.34B")]
    public void Amounts_read_the_same_in_every_culture_and_round_the_way_they_are_asked(double amount, Rounding rounding, string expected)
    {
        var usual = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so a conversion that followed the current culture would
        // give "123,46K".
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        var text = amount.UnitString(rounding);
        // Put back before the assertion, so that a failed case does not leave German behind.
        CultureInfo.CurrentCulture = usual;

        Assert.Equal(expected, text);
    }

    /// <summary>
    /// 3725 seconds are 1 h, 2 min and 5 s, and a limit of two units drops the seconds. In 86,405
    /// the empty hours and minutes are skipped without using up the limit, so the seconds still
    /// show.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "0s")]
    [InlineData(3725, 2, "1h 2m")]
    [InlineData(3725, 3, "1h 2m 5s")]
    [InlineData(86_405, 2, "1d 5s")]
    public void A_count_down_shows_its_largest_units(int seconds, int units, string expected)
    {
        using var game = TestGame.With();

        Assert.Equal(expected, TimeUtil.CountDownTimeFormat(seconds, units));
    }

    /// <summary>
    /// 65 minutes are one hour and five. 1440 still reads as the end of the day, and the count
    /// starts again at 1441.
    /// </summary>
    [Theory]
    [InlineData(65, "01:05")]
    [InlineData(1439, "23:59")]
    [InlineData(1440, "24:00")]
    [InlineData(1441, "00:00")]
    public void The_clock_shows_minutes_of_the_day(int minute, string expected) => Assert.Equal(expected, UnitConversion.ToClock(minute));
}
