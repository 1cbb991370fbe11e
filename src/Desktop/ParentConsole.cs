using System.Runtime.InteropServices;

namespace Tollbrink.Desktop;

/// <summary>
/// The Windows build is a windowed program, given no console of its own: what it has to say goes to the console it was started
/// from, if any.
/// </summary>
static partial class ParentConsole
{
    const int ParentProcess = -1;
    const int StandardOutput = -11;
    const int StandardError = -12;

    /// <summary>Call before the first line is printed. Output sent to a file or a pipe stays there.</summary>
    public static void Borrow()
    {
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardOutput) == 0 && GetStdHandle(StandardError) == 0)
            AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);
}
