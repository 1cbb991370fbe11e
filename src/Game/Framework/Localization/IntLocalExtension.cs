namespace Morvelt;

/// <summary>Reads a text id as its text: <c>ShopText.Title.LocaleText()</c>.</summary>
public static class IntLocalExtension
{
    public static string LocaleText(this int key, params ReadOnlySpan<object?> placeHolder) =>
        LocalizationFramework.Instance.GetText(key, placeHolder);
}
