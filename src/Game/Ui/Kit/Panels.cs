/*
 * Names the sprite files of the window shapes as constants, so that callers pass a checked name
 * instead of a typed path.
 */
namespace Morvelt;

/// <summary>White shapes from which windows are made, to be tinted.</summary>
public static class Panels
{
    /// <summary>
    /// Being const, the joined paths are constants too and can serve as default arguments or
    /// attribute values.
    /// </summary>
    const string Folder = "Assets/Game/Sprites/Kit/";

    public const string Band = Folder + "band.png";
    public const string Button = Folder + "button.png";
    public const string ButtonShine = Folder + "button_shine.png";
    public const string Circle = Folder + "circle.png";
    public const string Glow = Folder + "glow.png";
    public const string Rays = Folder + "rays.png";
    public const string Ring = Folder + "ring.png";
    public const string Shadow = Folder + "shadow.png";
    public const string Sparkle = Folder + "sparkle.png";
    public const string Tail = Folder + "tail.png";
    public const string Waves = Folder + "waves.png";
}
