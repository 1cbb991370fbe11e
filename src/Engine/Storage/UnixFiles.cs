using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tollbrink.Engine.Storage;

/// <summary>What the C library of Linux and macOS tells about files and .NET does not: their kind, an open that never waits, a folder's sync.</summary>
static unsafe partial class UnixFiles
{
    const string Library = "libc";
    const int AtWorkingFolder = -100;
    const uint StatxType = 0x1;
    const int TypeMask = 0xF000, RegularType = 0x8000, FolderType = 0x4000;
    const int NoSuchFile = 2, Denied = 13, NotPermitted = 1, Invalid = 22;

    // Both differ between the systems, and not between processors.
    static int NonBlocking => OperatingSystem.IsMacOS() ? 0x4 : 0x800;
    static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <summary>The kind of what the path leads to, through links; null where there is nothing.</summary>
    public static FileKind? KindOf(string path)
    {
        var buffer = stackalloc byte[256];
        var result = OperatingSystem.IsMacOS() ? MacStat(path, buffer) : Statx(AtWorkingFolder, path, 0, StatxType, buffer);
        if (result != 0)
            return Marshal.GetLastPInvokeError() == NoSuchFile ? null : throw Failure(path);

        // The mode is the 16 bits at offset 28 of statx's record, and at offset 4 of macOS's 64-bit stat.
        var mode = *(ushort*)(buffer + (OperatingSystem.IsMacOS() ? 4 : 28)) & TypeMask;
        return mode switch
        {
            RegularType => FileKind.Regular,
            FolderType => FileKind.Folder,
            _ => FileKind.Other,
        };
    }

    /// <summary>Opens for reading without waiting, as a pipe would make a plain open wait for a writer.</summary>
    public static SafeFileHandle OpenForReading(string path)
    {
        var descriptor = Open(path, NonBlocking | CloseOnExec);
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure(path);
    }

    /// <summary>Makes a rename in the folder outlast a power cut. A file system that cannot sync a folder says so, and is let be.</summary>
    public static void SyncFolder(string folder)
    {
        var descriptor = Open(folder, CloseOnExec);
        if (descriptor < 0)
            throw Failure(folder);
        var synced = Sync(descriptor) == 0 || Marshal.GetLastPInvokeError() == Invalid;
        var failure = synced ? null : Failure(folder);
        _ = Close(descriptor);
        if (failure is not null)
            throw failure;
    }

    static Exception Failure(string path)
    {
        var error = Marshal.GetLastPInvokeError();
        var message = Marshal.GetPInvokeErrorMessage(error);
        return error switch
        {
            Denied or NotPermitted => new UnauthorizedAccessException(message),
            NoSuchFile => new FileNotFoundException(message, path),
            _ => new IOException(message, error),
        };
    }

    static int MacStat(string path, byte* buffer) =>
        RuntimeInformation.ProcessArchitecture == Architecture.X64 ? MacStatX64(path, buffer) : MacStatArm(path, buffer);

    [LibraryImport(Library, EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Statx(int folder, string path, int flags, uint mask, byte* buffer);

    [LibraryImport(Library, EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int MacStatArm(string path, byte* buffer);

    [LibraryImport(Library, EntryPoint = "stat$INODE64", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int MacStatX64(string path, byte* buffer);

    [LibraryImport(Library, EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport(Library, EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int descriptor);

    [LibraryImport(Library, EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int descriptor);
}

/// <summary>What a path leads to, as far as reading it goes.</summary>
enum FileKind
{
    Regular,
    Folder,

    /// <summary>A pipe, a socket or a device: nothing that holds a file's content.</summary>
    Other,
}
