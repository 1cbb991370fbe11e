using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tollbrink.Playtest.Pictures;

/// <summary>An X server of our own, which this process and its children then use as their display.</summary>
sealed partial class VirtualScreen : IDisposable
{
    public const int Width = 1920, Height = 1200;

    const int Terminate = 15;

    readonly Process _server;

    /// <param name="extraArguments">For Xvfb.</param>
    public VirtualScreen(params string[] extraArguments) : this(isOurs: true, extraArguments)
    {
    }

    /// <param name="isOurs">Whether this process and its children use it from now on.</param>
    VirtualScreen(bool isOurs, string[] extraArguments)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-noreset", .. extraArguments];
        try
        {
            _server = new Process { StartInfo = new("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true } };
            _server.Start();
        }
        catch (Win32Exception failure)
        {
            throw new InvalidOperationException("A virtual screen is needed: install the package xvfb.", failure);
        }

        var display = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(_server.StandardError.ReadToEnd()));
        _server.BeginErrorReadLine();
        Display = display;
        if (!isOurs)
            return;

        // The runtime keeps a copy of the environment for itself, which native libraries do not see.
        Environment.SetEnvironmentVariable("DISPLAY", display);
        if (SetNativeVariable("DISPLAY", display, overwrite: 1) != 0)
            throw new Win32Exception();
    }

    /// <summary>Its name, as DISPLAY gives it.</summary>
    public string Display { get; }

    /// <summary>A screen for another program alone: this process keeps its own display.</summary>
    public static VirtualScreen Aside() => new(isOurs: false, []);

    /// <summary>Null where there is a display already.</summary>
    public static VirtualScreen? StartIfNeeded() =>
        OperatingSystem.IsLinux() && !IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY") ? new VirtualScreen() : null;

    /// <summary>Asks a process to end in good order, where <see cref="Process.Kill()"/> would give it no chance.</summary>
    public static void AskToEnd(Process process)
    {
        if (!process.HasExited && SendSignal(process.Id, Terminate) != 0 && !process.HasExited)
            throw new Win32Exception();
    }

    /// <summary>Ends the server at once, as a crash would: its programs lose their display.</summary>
    public void Crash()
    {
        _server.Kill();
        _server.WaitForExit();
    }

    public void Dispose()
    {
        AskToEnd(_server);
        if (!_server.WaitForExit(TimeSpan.FromSeconds(10)))
            _server.Kill();
        _server.WaitForExit(TimeSpan.FromSeconds(10));
        _server.Dispose();
    }

    static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int SendSignal(int process, int signal);
}
