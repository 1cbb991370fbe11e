using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tollbrink.Engine.Storage;

/// <summary>
/// What the C library of Linux and macOS tells about files and .NET does not: their kind and identity, an open that never waits,
/// a folder's sync, a test of write access. The system's error numbers are named here, and only here.
/// </summary>
public static unsafe partial class UnixFiles
{
    // The error numbers that the game tells apart. Linux and macOS share the first ones; the last differ.
    internal const int NotPermitted = 1, NoSuchFile = 2, Denied = 13, Invalid = 22, TooLarge = 27, NoSpace = 28, ReadOnlyDisk = 30;
    internal static int Quota => OperatingSystem.IsMacOS() ? 69 : 122;
    internal static int WouldBlock => OperatingSystem.IsMacOS() ? 35 : 11;

    const string Library = "libc";
    const int AtWorkingFolder = -100, AtEmptyPath = 0x1000;
    const uint StatxType = 0x1, StatxInode = 0x100;
    const int TypeMask = 0xF000, RegularType = 0x8000, FolderType = 0x4000;
    const int WriteAccess = 2;
    const int FileSizeSignal = 25;
    const nint IgnoreSignal = 1;

    // Both differ between the systems, and not between processors.
    static int NonBlocking => OperatingSystem.IsMacOS() ? 0x4 : 0x800;
    static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <summary>The longest path, in bytes, that the system takes.</summary>
    public static int LongestPath => OperatingSystem.IsMacOS() ? 1023 : 4095;

    /// <summary>
    /// Makes a write past the process's file-size limit fail as any other write, with <see cref="TooLarge"/>: by default the
    /// system ends the process, and a half-written draft is all that is left.
    /// </summary>
    public static void IgnoreFileSizeLimit() => _ = Signal(FileSizeSignal, IgnoreSignal);

    /// <summary>The kind of what the path leads to, through links; null where there is nothing.</summary>
    internal static FileKind? KindOf(string path)
    {
        var buffer = stackalloc byte[256];
        if (Stat(path, buffer) != 0)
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

    /// <summary>Whether the path leads, through links, to the very file that is open: the same device and the same inode.</summary>
    /// <returns>False also where there is nothing at the path.</returns>
    public static bool IsSameFile(SafeFileHandle open, string path)
    {
        var held = stackalloc byte[256];
        var named = stackalloc byte[256];
        var descriptor = (int)open.DangerousGetHandle();
        if ((OperatingSystem.IsMacOS() ? MacFileStat(descriptor, held) : Statx(descriptor, "", AtEmptyPath, StatxInode, held)) != 0)
            throw Failure(path);
        if (Stat(path, named) != 0)
            return Marshal.GetLastPInvokeError() == NoSuchFile ? false : throw Failure(path);
        return IdentityOf(held) == IdentityOf(named);
    }

    /// <summary>Opens for reading without waiting, as a pipe would make a plain open wait for a writer.</summary>
    internal static SafeFileHandle OpenForReading(string path)
    {
        var descriptor = Open(path, NonBlocking | CloseOnExec);
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure(path);
    }

    /// <summary>Makes a rename in the folder outlast a power cut. A file system that cannot sync a folder says so, and is let be.</summary>
    internal static void SyncFolder(string folder)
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

    /// <summary>Whether this process may write the file, asked without opening it: a pipe would wait for a reader for ever.</summary>
    /// <exception cref="UnauthorizedAccessException">It may not.</exception>
    /// <exception cref="IOException">The system cannot tell.</exception>
    public static void CheckWritable(string path)
    {
        if (Access(path, WriteAccess) != 0)
            throw Failure(path);
    }

    /// <summary>A write that the system refused with <see cref="TooLarge"/>, which .NET reports as an argument out of range.</summary>
    internal static IOException TooLargeFailure(string path, Exception reported) =>
        new($"{Marshal.GetPInvokeErrorMessage(TooLarge)} : '{path}'", reported) { HResult = TooLarge };

    /// <summary>The failure that the last call reported, as .NET would report it.</summary>
    static Exception Failure(string path)
    {
        var error = Marshal.GetLastPInvokeError();
        var message = Marshal.GetPInvokeErrorMessage(error);
        return error switch
        {
            Denied or NotPermitted => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
            NoSuchFile => new FileNotFoundException(message, path),
            _ => new IOException(message, error),
        };
    }

    // The device and the inode: at offsets 136 (major), 140 (minor) and 32 of statx's record, 0 and 8 of macOS's stat.
    static (ulong Device, ulong Inode) IdentityOf(byte* record) => OperatingSystem.IsMacOS()
        ? (*(uint*)record, *(ulong*)(record + 8))
        : (((ulong)*(uint*)(record + 136) << 32) | *(uint*)(record + 140), *(ulong*)(record + 32));

    static int Stat(string path, byte* buffer) => OperatingSystem.IsMacOS()
        ? RuntimeInformation.ProcessArchitecture == Architecture.X64 ? MacStatX64(path, buffer) : MacStatArm(path, buffer)
        : Statx(AtWorkingFolder, path, 0, StatxType | StatxInode, buffer);

    static int MacFileStat(int descriptor, byte* buffer) =>
        RuntimeInformation.ProcessArchitecture == Architecture.X64 ? MacFileStatX64(descriptor, buffer) : MacFileStatArm(descriptor, buffer);

    [LibraryImport(Library, EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Statx(int folder, string path, int flags, uint mask, byte* buffer);

    [LibraryImport(Library, EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int MacStatArm(string path, byte* buffer);

    [LibraryImport(Library, EntryPoint = "stat$INODE64", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int MacStatX64(string path, byte* buffer);

    [LibraryImport(Library, EntryPoint = "fstat", SetLastError = true)]
    private static partial int MacFileStatArm(int descriptor, byte* buffer);

    [LibraryImport(Library, EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int MacFileStatX64(int descriptor, byte* buffer);

    [LibraryImport(Library, EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport(Library, EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int descriptor);

    [LibraryImport(Library, EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int descriptor);

    [LibraryImport(Library, EntryPoint = "access", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Access(string path, int mode);

    [LibraryImport(Library, EntryPoint = "signal")]
    private static partial nint Signal(int signal, nint handler);
}

/// <summary>What a path leads to, as far as reading it goes.</summary>
enum FileKind
{
    Regular,
    Folder,

    /// <summary>A pipe, a socket or a device: nothing that holds a file's content.</summary>
    Other,
}
