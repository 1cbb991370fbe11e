/*
 * Holds the asset paths of pictures as constants, which Kit's Icon and Picture turn into sprites.
 * The shared folder stops above Kit, because some pictures lie under Atlas, so each constant
 * carries the rest of its path.
 */
namespace Morvelt;

/// <summary>Coloured icons that several windows show.</summary>
public static class Icons
{
    const string Folder = "Assets/Game/Sprites/";

    public const string Check = Folder + "Kit/Icons/check.png";
    public const string Clock = Folder + "Kit/Icons/clock.png";
    public const string Fish = Folder + "Kit/Icons/fish.png";
    public const string Gift = Folder + "Kit/Icons/gift.png";
    public const string Hammer = Folder + "Kit/Icons/hammer.png";
    public const string Lock = Folder + "Kit/Icons/lock.png";
    public const string NoVideo = Folder + "Kit/Icons/no_video.png";
    public const string Star = Folder + "Kit/Icons/star.png";
    /// <summary>
    /// Kit's Stars uses this as the slot and lays Star over it at the same size.
    /// </summary>
    public const string StarEmpty = Folder + "Kit/Icons/star_empty.png";
    public const string Target = Folder + "Kit/Icons/target.png";
    public const string Trophy = Folder + "Kit/Icons/trophy.png";
    public const string Upgrade = Folder + "Kit/Icons/upgrade.png";
    public const string Video = Folder + "Kit/Icons/video.png";
    public const string Warning = Folder + "Kit/Icons/warning.png";
    public const string Cash = Folder + "Atlas/Resource/currency_cash.png";
    /// <summary>
    /// The CostButton method in Kit picks this for CurrencyType.Gem and Cash for any other
    /// currency, so a further one would show Cash.
    /// </summary>
    public const string Gem = Folder + "Atlas/Resource/currency_gem.png";
    public const string AdCoupon = Folder + "Atlas/Resource/currency_adcoupon.png";
    public const string Bait = Folder + "Atlas/Resource/currency_bait.png";
    public const string Power = Folder + "Atlas/Resource/roomstat_poweradd.png";
    public const string Heart = Folder + "Atlas/Public/Customer/icon_satisfy.png";
}
