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
public sealed record StorageProblem(StorageTrouble Trouble, string Path, string Detail)
{
    // The system's error numbers, which .NET carries in an IOException's HResult: errno on Unix, a Win32 code on Windows.
    const int NoSpace = 28, ReadOnlyDisk = 30;
    const int LinuxQuota = 122, MacQuota = 69, LinuxWouldBlock = 11, MacWouldBlock = 35;
    const int WinWriteProtect = 19, WinSharing = 32, WinLock = 33, WinHandleDiskFull = 39, WinDiskFull = 112;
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
        if (trouble is not StorageTrouble.Other)
            return new(trouble, path, failure.Message);

        // The system blames permission or a missing folder for a path whose kinds are wrong: look at what is there.
        if (Directory.Exists(path))
            return new(StorageTrouble.IsAFolder, path, failure.Message);
        if (FileInTheWay(path) is { } file)
            return new(StorageTrouble.NotAFolder, file, failure.Message);
        return new(failure is UnauthorizedAccessException ? StorageTrouble.NoPermission : StorageTrouble.Other, path, failure.Message);
    }

    /// <summary>One sentence, for the refusals at start, which are in English like the options.</summary>
    public string InEnglish => Trouble switch
    {
        StorageTrouble.NoPermission => $"Tollbrink may not write to '{Path}'. Make it writable for you, or choose another folder with --data-dir.",
        StorageTrouble.ReadOnly => $"Tollbrink cannot write to '{Path}': the disk is read-only. Choose another folder with --data-dir.",
        StorageTrouble.DiskFull => $"Tollbrink cannot write to '{Path}': the disk is full. Free some space, or choose another folder with --data-dir.",
        StorageTrouble.NameTooLong => $"Tollbrink cannot write to '{Path}': the name is too long. Choose a shorter folder with --data-dir.",
        StorageTrouble.NotAFolder => $"Tollbrink needs a folder where the file '{Path}' is. Move that file away, or choose another folder with --data-dir.",
        StorageTrouble.IsAFolder => $"Tollbrink needs a file where the folder '{Path}' is. Move that folder away, or choose another folder with --data-dir.",
        StorageTrouble.InUse => $"Tollbrink cannot write to '{Path}': another program holds it. Close that program, or choose another folder with --data-dir.",
        _ => $"Tollbrink cannot write to '{Path}': {Detail} Choose another folder with --data-dir.",
    };

    static int? SystemCode(Exception failure) => failure.HResult switch
    {
        var result when (result & unchecked((int)0xFFFF0000)) == Win32Facility => result & 0xFFFF,
        > 0 and var errno when !OperatingSystem.IsWindows() => errno,
        _ => null,
    };

    static StorageTrouble TroubleOf(int code) => OperatingSystem.IsWindows()
        ? code switch
        {
            WinDiskFull or WinHandleDiskFull => StorageTrouble.DiskFull,
            WinWriteProtect => StorageTrouble.ReadOnly,
            WinSharing or WinLock => StorageTrouble.InUse,
            _ => StorageTrouble.Other,
        }
        : code switch
        {
            NoSpace => StorageTrouble.DiskFull,
            LinuxQuota when OperatingSystem.IsLinux() => StorageTrouble.DiskFull,
            MacQuota when OperatingSystem.IsMacOS() => StorageTrouble.DiskFull,
            ReadOnlyDisk => StorageTrouble.ReadOnly,
            LinuxWouldBlock when OperatingSystem.IsLinux() => StorageTrouble.InUse,
            MacWouldBlock when OperatingSystem.IsMacOS() => StorageTrouble.InUse,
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
