using System.Runtime.InteropServices;

namespace Tollbrink.Engine.Storage;

/// <summary>Why a file could not be written, in the terms a player can act on.</summary>
public enum StorageTrouble
{
    Other,
    NoPermission,
    ReadOnly,
    DiskFull,
    NameTooLong,

    /// <summary>A file stands where a folder of the path should be.</summary>
    NotAFolder,

    /// <summary>A folder stands where the file should be.</summary>
    IsAFolder,

    /// <summary>Another process holds the file.</summary>
    InUse,

    /// <summary>Another copy of the game holds the lock of the folder that the saves are written to.</summary>
    OtherCopy,

    /// <summary>The game's own code failed, not the disk.</summary>
    Fault,
}

/// <summary>A file that could not be written, the thing on disk to blame, and the system's own words for it.</summary>
/// <param name="Detail">Those words, without the path that .NET adds to them and without a full stop.</param>
public sealed record StorageProblem(StorageTrouble Trouble, string Path, string Detail)
{
    // The system's error numbers, which .NET carries in an IOException's HResult: errno on Unix (named in UnixFiles), a Win32
    // code on Windows.
    const int WinWriteProtect = 19, WinSharing = 32, WinLock = 33, WinHandleDiskFull = 39, WinDiskFull = 112, WinFileTooLarge = 223;
    const int Win32Facility = unchecked((int)0x80070000);

    /// <summary>What stopped <paramref name="path"/>, a file to be written, from being written.</summary>
    public static StorageProblem Of(Exception failure, string path)
    {
        var trouble = failure switch
        {
            PathTooLongException => StorageTrouble.NameTooLong,
            IOException when SystemCode(failure) is { } code => TroubleOf(code),
            _ => StorageTrouble.Other,
        };
        var words = WordsOf(failure);
        if (trouble is not StorageTrouble.Other)
            return new(trouble, path, words);

        // The system blames permission or a missing folder for a path whose kinds are wrong: look at what is there.
        if (Directory.Exists(path))
            return new(StorageTrouble.IsAFolder, path, words);
        if (FileInTheWay(path) is { } file)
            return new(StorageTrouble.NotAFolder, file, words);
        return new(failure is UnauthorizedAccessException ? StorageTrouble.NoPermission : StorageTrouble.Other, path, words);
    }

    static int? SystemCode(Exception failure) => failure.HResult switch
    {
        var result when (result & unchecked((int)0xFFFF0000)) == Win32Facility => result & 0xFFFF,
        > 0 and var errno when !OperatingSystem.IsWindows() => errno,
        _ => null,
    };

    // On Unix .NET puts the path after the system's words, as " : 'path'".
    static string WordsOf(Exception failure)
    {
        var words = failure is IOException && failure.HResult > 0 && !OperatingSystem.IsWindows()
            ? Marshal.GetPInvokeErrorMessage(failure.HResult)
            : failure.Message;
        return words.TrimEnd().TrimEnd('.');
    }

    // A file too large for the disk or for the process's limit is told as a full disk: there is no room for it there.
    static StorageTrouble TroubleOf(int code) => OperatingSystem.IsWindows()
        ? code switch
        {
            WinDiskFull or WinHandleDiskFull or WinFileTooLarge => StorageTrouble.DiskFull,
            WinWriteProtect => StorageTrouble.ReadOnly,
            WinSharing or WinLock => StorageTrouble.InUse,
            _ => StorageTrouble.Other,
        }
        : code switch
        {
            UnixFiles.NoSpace or UnixFiles.TooLarge => StorageTrouble.DiskFull,
            UnixFiles.ReadOnlyDisk => StorageTrouble.ReadOnly,
            _ when code == UnixFiles.Quota => StorageTrouble.DiskFull,
            _ when code == UnixFiles.WouldBlock => StorageTrouble.InUse,
            _ => StorageTrouble.Other,
        };

    /// <summary>The nearest folder of the path that is a file instead.</summary>
    static string? FileInTheWay(string path)
    {
        for (var folder = System.IO.Path.GetDirectoryName(path); !string.IsNullOrEmpty(folder); folder = System.IO.Path.GetDirectoryName(folder))
        {
            if (File.Exists(folder))
                return folder;
        }

        return null;
    }
}
