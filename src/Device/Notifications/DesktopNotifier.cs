using System.ComponentModel;
using System.Diagnostics;

namespace Tollbrink.Device.Notifications;

/// <summary>Runs the system's own notifier. The words travel as arguments or variables, never as part of a script.</summary>
public sealed class DesktopNotifier : INotifier
{
    const string WindowsScript = """
        Add-Type -AssemblyName System.Windows.Forms, System.Drawing
        $tray = New-Object System.Windows.Forms.NotifyIcon -Property @{ Icon = [System.Drawing.SystemIcons]::Information; Visible = $true }
        $tray.ShowBalloonTip(8000, $env:TOLLBRINK_TITLE, $env:TOLLBRINK_TEXT, 'None')
        Start-Sleep 8
        $tray.Dispose()
        """;

    const string MacScript = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";

    readonly string _program;

    DesktopNotifier(string program) => _program = program;

    /// <summary>Null on a system that has no notifier.</summary>
    public static DesktopNotifier? Find()
    {
        var name = OperatingSystem.IsWindows() ? "powershell.exe" : OperatingSystem.IsMacOS() ? "osascript" : "notify-send";
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Where(Path.IsPathFullyQualified);
        return folders.Select(folder => Path.Combine(folder, name)).FirstOrDefault(File.Exists) is { } program ? new(program) : null;
    }

    // No frames run in the background, so this waits on a thread of its own, which must not touch the engine.
    public IDisposable Schedule(string title, string text, TimeSpan delay) =>
        new Timer(_ => Show(title, text), null, delay, Timeout.InfiniteTimeSpan);

    void Show(string title, string text)
    {
        string[] arguments = OperatingSystem.IsWindows() ? ["-NoProfile", "-NonInteractive", "-Command", WindowsScript]
            : OperatingSystem.IsMacOS() ? ["-e", MacScript, "--", title, text]
            : ["--app-name=Tollbrink", "--hint=int:transient:1", "--", title, text];
        var start = new ProcessStartInfo(_program, arguments)
        {
            CreateNoWindow = true,
            Environment = { ["TOLLBRINK_TITLE"] = title, ["TOLLBRINK_TEXT"] = text },
        };
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Console.Error.WriteLine($"The reminder could not be shown: {failure.Message}");
        }
    }
}
