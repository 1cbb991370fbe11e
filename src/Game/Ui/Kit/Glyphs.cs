/*
 * Holds the asset paths of signs as constants on one folder, so Close is
 * "Assets/Game/Sprites/Kit/Glyphs/close.png". Kit's GlyphButton passes such a path to Icon, which
 * sets the sprite at 0.54 of the button's size. The compiler doesn't check that a picture exists,
 * so renaming one means changing its path here too.
 */
namespace Morvelt;

/// <summary>White signs for buttons and rows.</summary>
public static class Glyphs
{
    const string Folder = "Assets/Game/Sprites/Kit/Glyphs/";

    public const string Alert = Folder + "alert.png";
    public const string Arrow = Folder + "arrow.png";
    public const string Check = Folder + "check.png";
    /// <summary>
    /// WaitPill puts this before the time left; Icons.Clock is a different path.
    /// </summary>
    public const string Clock = Folder + "clock.png";
    public const string Close = Folder + "close.png";
    public const string Dice = Folder + "dice.png";
    public const string Gear = Folder + "gear.png";
    public const string Globe = Folder + "globe.png";
    public const string Info = Folder + "info.png";
    public const string Mail = Folder + "mail.png";
    public const string Minus = Folder + "minus.png";
    public const string Music = Folder + "music.png";
    public const string Next = Folder + "next.png";
    public const string Plus = Folder + "plus.png";
    public const string Question = Folder + "question.png";
    public const string Shield = Folder + "shield.png";
    public const string Sound = Folder + "sound.png";
    public const string Spinner = Folder + "spinner.png";
    public const string Swap = Folder + "swap.png";
    public const string Trash = Folder + "trash.png";
    public const string Undo = Folder + "undo.png";
    public const string Up = Folder + "up.png";
}
