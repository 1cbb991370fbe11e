/*
 * Maps a storage trouble to the id of the text that explains it; SaveTroubleBar then turns that id
 * into words with LocaleText. Of does not return the ids from LeaveTitle to LeaveAnyway, so they
 * have to be asked for by name.
 */
using Tollbrink.Engine.Storage;

namespace Tollbrink.Game.Windows.Notices;

/// <summary>What the player is told while saves fail: that progress is not kept, and why.</summary>
public static class SaveTroubleText
{
    public const int NoPermission = 2_000_800;
    public const int ReadOnly = 2_000_801;
    public const int DiskFull = 2_000_802;
    public const int NameTooLong = 2_000_803;
    public const int InTheWay = 2_000_804;
    public const int Other = 2_000_805;
    public const int InUse = 2_000_806;
    public const int OtherCopy = 2_000_807;
    public const int Fault = 2_000_808;
    public const int LeaveTitle = 2_000_810;
    public const int LeaveBody = 2_000_811;
    public const int TryAgain = 2_000_812;
    public const int LeaveAnyway = 2_000_813;

    /// <summary>
    /// Both folder mix-ups share one text. A value without an arm of its own falls to Other, so a
    /// trouble added to the enum later still gets a text instead of an exception.
    /// </summary>
    public static int Of(StorageTrouble trouble) => trouble switch
    {
        StorageTrouble.NoPermission => NoPermission,
        StorageTrouble.ReadOnly => ReadOnly,
        StorageTrouble.DiskFull => DiskFull,
        StorageTrouble.NameTooLong => NameTooLong,
        StorageTrouble.NotAFolder or StorageTrouble.IsAFolder => InTheWay,
        StorageTrouble.InUse => InUse,
        StorageTrouble.OtherCopy => OtherCopy,
        StorageTrouble.Fault => Fault,
        _ => Other,
    };
}
