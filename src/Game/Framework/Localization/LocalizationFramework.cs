using Tollbrink.Engine.Native;
using Tollbrink.Engine.Text;

namespace Morvelt;

/// <summary>Learns the device's language at the boot and serves its texts, or the English ones where it has none.</summary>
public sealed class LocalizationFramework : FrameworkBase
{
    const string FallbackCode = "en";

    readonly TextFormatter _texts;

    public LocalizationFramework()
    {
        var code = NativeBridge.Call<string>(NativeClasses.Helper, "getSystemLanguage");
        if (!Fonts.CanShow(ScriptSample(LanguageOf(code))))
        {
            Log.Warning($"No font on this computer has the script of \"{code}\", so the game starts in English.");
            code = FallbackCode;
        }

        Language = LanguageOf(code);
        Fonts.Language = Language switch
        {
            LanguageType.ChineseSimplified => "zh-Hans",
            LanguageType.ChineseTraditional => "zh-Hant",
            _ => code,
        };
        var hasTexts = code.All(char.IsAsciiLetter) && AssetCatalog.Exists(TableAddress(code));
        _texts = new TextFormatter(TableFile.Load<LocalizationFrameworkDataTable>(TableAddress(hasTexts ? code : FallbackCode)) ?? new());
    }

    public static IReadOnlyDictionary<string, LanguageType> Languages { get; } = new Dictionary<string, LanguageType>
    {
        ["en"] = LanguageType.English,
        ["fr"] = LanguageType.French,
        ["es"] = LanguageType.Spanish,
        ["ja"] = LanguageType.Japanese,
        ["zh"] = LanguageType.ChineseTraditional,
        ["tw"] = LanguageType.ChineseTraditional,
        ["de"] = LanguageType.German,
        ["ko"] = LanguageType.Korean,
        ["it"] = LanguageType.Italian,
        ["ru"] = LanguageType.Russian,
        ["pt"] = LanguageType.Portuguese,
        ["th"] = LanguageType.Thai,
        ["ms"] = LanguageType.Malay,
        ["cn"] = LanguageType.ChineseSimplified,
    };

    public LanguageType Language { get; private set; }

    /// <summary>Traditional Chinese has two codes and one table.</summary>
    public static string TableCode(string code) => code == "tw" ? "zh" : code;

    public static string TableAddress(string code) => $"{FrameworkDefine.FRAMEWORK_LOCALIZATION_JSON_PATH}/{TableCode(code)}.json";

    public static LanguageType LanguageOf(string code) => Languages.GetValueOrDefault(code, LanguageType.English);

    /// <summary>The loaded texts stay as they are.</summary>
    public void SetLanguage(LanguageType language) => Language = language;

    public string GetText(int textID, params ReadOnlySpan<object?> placeHolder) => _texts.GetText(textID, placeHolder);

    /// <summary>The texts of every language, one table at a time, to tell a stored text of the game's own from one that the player typed.</summary>
    public static IEnumerable<LocalizationFrameworkDataTable> TablesOfEveryLanguage()
    {
        foreach (var code in Languages.Keys.Select(TableCode).Distinct())
        {
            if (AssetCatalog.Exists(TableAddress(code)) && TableFile.Load<LocalizationFrameworkDataTable>(TableAddress(code)) is { } table)
                yield return table;
        }
    }

    /// <summary>Letters that only a font of the system can supply.</summary>
    static string ScriptSample(LanguageType language) => language switch
    {
        LanguageType.Japanese => "あ魚",
        LanguageType.ChineseSimplified => "鱼",
        LanguageType.ChineseTraditional => "魚",
        LanguageType.Korean => "한",
        LanguageType.Thai => "ป",
        _ => "",
    };
}
