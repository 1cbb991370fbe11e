using System.Text;
using SkiaSharp;

namespace Tollbrink.Engine.Text;

/// <summary>The weights of the game's typeface.</summary>
public enum FontWeight { SemiBold = 600, Bold = 700 }

/// <summary>Finds the face for a character: the game's own where it has it, else one of the system's.</summary>
public static class Fonts
{
    // Faces never change and are slow to open, so they outlive a restart.
    static readonly Dictionary<FontWeight, FontFace> Own = [];
    static readonly Dictionary<(string Language, FontWeight), List<FontFace>> Borrowed = [];
    static readonly HashSet<int> Absent = [];

    static Fonts() => App.ShutDown += () => (Language, MayBorrow) = ("en", true);

    /// <summary>A BCP 47 tag. Han characters are drawn differently in Japan, Korea, China and Taiwan.</summary>
    public static string Language
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LanguageChanged?.Invoke();
        }
    } = "en";

    /// <summary>Off, the game runs as on a computer that has no fonts of its own.</summary>
    public static bool MayBorrow { get; set; } = true;

    internal static event Action? LanguageChanged;

    /// <summary>Whether this computer has a glyph for every character of a text.</summary>
    public static bool CanShow(string text) => text.EnumerateRunes().All(rune => Find(rune, FontWeight.Bold).Has(rune.Value));

    /// <summary>A character that no face has goes to the game's own, which draws a box for it.</summary>
    internal static FontFace Find(Rune rune, FontWeight weight)
    {
        var own = OwnFace(weight);
        if (rune.IsAscii || own.Has(rune.Value) || !MayBorrow || Absent.Contains(rune.Value))
            return own;
        return Borrow(rune.Value, weight) ?? own;
    }

    internal static FontFace OwnFace(FontWeight weight)
    {
        if (!Own.TryGetValue(weight, out var face))
            Own[weight] = face = new(OpenOwn($"Assets/Fonts/Inter-{weight}.ttf"));
        return face;
    }

    static SKTypeface OpenOwn(string address) =>
        SKTypeface.FromFile(Path.Combine(App.Host.ContentFolder, address)) ?? throw new FileNotFoundException($"No font at {address}.");

    static FontFace? Borrow(int codePoint, FontWeight weight)
    {
        if (!Borrowed.TryGetValue((Language, weight), out var faces))
            Borrowed[(Language, weight)] = faces = [];
        foreach (var face in faces)
        {
            if (face.Has(codePoint))
                return face;
        }

        using var style = new SKFontStyle((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        if (SKFontManager.Default.MatchCharacter("sans-serif", style, [RegionalTag()], codePoint) is { } typeface
            && new FontFace(typeface) is var found && found.Has(codePoint))
        {
            faces.Add(found);
            return found;
        }

        Absent.Add(codePoint);
        return null;
    }

    // Linux knows the two Chinese scripts only by region; the other systems take either name.
    static string RegionalTag() => Language switch
    {
        "zh-Hans" => "zh-CN",
        "zh-Hant" => "zh-TW",
        _ => Language,
    };
}
