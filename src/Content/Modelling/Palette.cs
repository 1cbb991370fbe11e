/*
 * Names the colours that models and rooms are painted with, so that a hue is changed in one place.
 * Some are read from Theme and so match the windows; the rest are set here. The rooms use these
 * names without the class name, so a rename reaches well beyond this class.
 */
namespace Tollbrink.Content.Modelling;

/// <summary>The colours that the resort is painted in.</summary>
public static class Palette
{
    // Shared with the windows.
    public static readonly Color Sea = Theme.Sea;
    /// <summary>
    /// Change a Theme hue there, not here, or the resort and its windows drift apart.
    /// </summary>
    public static readonly Color Shallows = Theme.Shallows;
    public static readonly Color Sand = Theme.Sand;
    public static readonly Color Wood = Theme.Wood;
    public static readonly Color Coral = Theme.Coral;
    public static readonly Color Cream = Theme.Cream;
    public static readonly Color Teal = Theme.Teal;
    public static readonly Color Ink = Theme.Ink;
    public static readonly Color Green = Theme.Green;
    public static readonly Color Violet = Theme.Violet;
    public static readonly Color Orange = Theme.Orange;
    public static readonly Color Gold = Theme.Gold;

    // Paints.
    public static readonly Color White = Rgb(0xFFFFFF);
    /// <summary>
    /// Free to change without touching Theme, but rooms use these for accents, walls and borders
    /// alike.
    /// </summary>
    public static readonly Color Sky = Rgb(0x8FD3F4);
    public static readonly Color Blue = Rgb(0x3B82D6);
    public static readonly Color Navy = Rgb(0x27477A);
    public static readonly Color Red = Rgb(0xDE4343);
    public static readonly Color Pink = Rgb(0xF79AC0);
    public static readonly Color Yellow = Rgb(0xFFE066);
    public static readonly Color Mint = Rgb(0x8FE3C0);

    // Materials.
    public static readonly Color Foam = Rgb(0xEFFCFB);
    /// <summary>
    /// Named for a substance, yet just a colour: nothing here sets gloss or transparency.
    /// </summary>
    public static readonly Color DeepSea = Rgb(0x146FA8);
    public static readonly Color Glass = Rgb(0xA9E4F0);
    public static readonly Color Grass = Rgb(0x86C95A);
    public static readonly Color Leaf = Rgb(0x3F9E52);
    public static readonly Color DarkWood = Rgb(0x7C5233);
    public static readonly Color PaleWood = Rgb(0xE0B67F);
    public static readonly Color Straw = Rgb(0xE9C46A);
    public static readonly Color Rope = Rgb(0xD9BF8C);
    public static readonly Color Stone = Rgb(0xB8B5AC);
    public static readonly Color Steel = Rgb(0xB4C0C8);
    public static readonly Color Slate = Rgb(0x566573);
    public static readonly Color Brass = Rgb(0xD9A53C);

    /// <summary>
    /// Takes 0xRRGGBB: Navy's 0x27477A is red 0x27, green 0x47, blue 0x7A.
    /// </summary>
    public static Color Rgb(int hex) => Color.Rgb(hex);

    /// <summary>
    /// A share of 0 gives the first colour and 1 the second, so .2 keeps four fifths of the first.
    /// </summary>
    public static Color Mix(this Color from, Color to, float share) => Color.Lerp(from, to, share);
}
