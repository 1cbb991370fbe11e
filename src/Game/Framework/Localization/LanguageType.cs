namespace Morvelt;

/// <summary>The languages that the game can be shown in.</summary>
public enum LanguageType : byte
{
    Unspecified,
    English,
    French,
    Spanish,
    Japanese,
    ChineseTraditional,
    German,
    Korean,
    Italian,
    Russian,
    Portuguese,
    Thai,
    Malay,
    ChineseSimplified,
}
