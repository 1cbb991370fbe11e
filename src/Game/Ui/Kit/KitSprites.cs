/*
 * Gathers the asset paths of the interface sprites as compile-time constants, in three groups:
 * shapes, signs and coloured icons. Each path joins a class's private Folder to the rest of the
 * file's place, and is meant for code that loads by address, such as SetSprite on an image. The
 * compiler checks only the constant's name, so when a sprite is moved or renamed its path must
 * change here too.
 */
namespace Morvelt;

/// <summary>White shapes from which windows are made, to be tinted.</summary>
public static class Panels
{
    /// <summary>
    /// Ends in a slash because the names are appended as they stand: Band becomes
    /// Assets/Game/Sprites/Kit/band.png.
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

/// <summary>White signs for buttons and rows.</summary>
public static class Glyphs
{
    /// <summary>
    /// One folder below the shapes, so a sign and a shape can share a file name without clashing.
    /// </summary>
    const string Folder = "Assets/Game/Sprites/Kit/Glyphs/";

    public const string Alert = Folder + "alert.png";
    public const string Arrow = Folder + "arrow.png";
    public const string Back = Folder + "back.png";
    /// <summary>
    /// Icons has a Check too, under Kit/Icons; this one is Kit/Glyphs/check.png, so the class name
    /// decides which picture is shown.
    /// </summary>
    public const string Check = Folder + "check.png";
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
    public const string Page = Folder + "page.png";
    public const string Play = Folder + "play.png";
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

/// <summary>Coloured icons that several windows show.</summary>
public static class Icons
{
    /// <summary>
    /// Stops at Sprites, above the folders of the other two classes, because these icons lie under
    /// both Kit and Atlas; each constant therefore carries its own subfolder.
    /// </summary>
    const string Folder = "Assets/Game/Sprites/";

    public const string Check = Folder + "Kit/Icons/check.png";
    public const string Clock = Folder + "Kit/Icons/clock.png";
    public const string Fish = Folder + "Kit/Icons/fish.png";
    public const string Gift = Folder + "Kit/Icons/gift.png";
    public const string Hammer = Folder + "Kit/Icons/hammer.png";
    public const string Lock = Folder + "Kit/Icons/lock.png";
    public const string NoVideo = Folder + "Kit/Icons/no_video.png";
    public const string Star = Folder + "Kit/Icons/star.png";
    public const string StarEmpty = Folder + "Kit/Icons/star_empty.png";
    public const string Target = Folder + "Kit/Icons/target.png";
    public const string Trophy = Folder + "Kit/Icons/trophy.png";
    public const string Upgrade = Folder + "Kit/Icons/upgrade.png";
    public const string Video = Folder + "Kit/Icons/video.png";
    public const string Warning = Folder + "Kit/Icons/warning.png";
    /// <summary>
    /// From here on the paths lead into Atlas, so a move of the kit's folder leaves them as they
    /// are.
    /// </summary>
    public const string Cash = Folder + "Atlas/Resource/currency_cash.png";
    public const string Gem = Folder + "Atlas/Resource/currency_gem.png";
    public const string AdCoupon = Folder + "Atlas/Resource/currency_adcoupon.png";
    public const string Bait = Folder + "Atlas/Resource/currency_bait.png";
    /// <summary>
    /// The file name differs from the constant's name here and for Heart, which is
    /// icon_satisfy.png.
    /// </summary>
    public const string Power = Folder + "Atlas/Resource/roomstat_poweradd.png";
    public const string Heart = Folder + "Atlas/Public/Customer/icon_satisfy.png";
}
