/*
 * Gives the overlay cards one shared set of colours, written as red, green and blue bytes; callers
 * add transparency themselves.
 */
namespace Tollbrink.Device.Overlays;

/// <summary>The game's colours, as far as the device's cards wear them.</summary>
static class Palette
{
    public static readonly Color Cream = Color.Rgb(0xFFF7E6);
    public static readonly Color Sand = Color.Rgb(0xF4DFA8);
    public static readonly Color Teal = Color.Rgb(0x14707E);
    public static readonly Color Ink = Color.Rgb(0x23323F);
    public static readonly Color Green = Color.Rgb(0x4DBB4F);
    public static readonly Color Orange = Color.Rgb(0xFF9F2E);
    public static readonly Color Coral = Color.Rgb(0xF2705B);
    public static readonly Color Sky = Color.Rgb(0x2BA3CF);
    public static readonly Color Sea = Color.Rgb(0x1B8FC4);
    /// <summary>
    /// The video card's back wave wears this and its front wave Sea, with the middle one blended
    /// 55% of the way between them.
    /// </summary>
    public static readonly Color Shallows = Color.Rgb(0x5FD4D9);
}
