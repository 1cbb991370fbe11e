using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Tollbrink.Playtest.RealWindow;

/// <summary>Where the executable runs: how it is started, how it names a folder, and where its player's own folder is.</summary>
abstract class GameSystem : IDisposable
{
    protected GameSystem(string executable) => Executable = executable;

    /// <summary>Whether the game can be asked to stop by a signal, as from a terminal.</summary>
    public abstract bool HasSignals { get; }

    /// <summary>Whether the system can start the game with no display at all.</summary>
    public abstract bool CanLackADisplay { get; }

    /// <summary>Why the game's data folder cannot be moved or deleted here while it runs; null where it can.</summary>
    public abstract string? WhyNotWhenTheFolderGoes { get; }

    /// <summary>Why the game cannot be seen here to save as its display's server dies; null where it can.</summary>
    public abstract string? WhyNotWhenTheServerDies { get; }

    /// <summary>Why the game cannot be seen here to save as its window is destroyed from outside; null where it can.</summary>
    public abstract string? WhyNotWhenTheWindowIsDestroyed { get; }

    /// <summary>The folder that the game keeps its saves in when none is chosen.</summary>
    public abstract string UserFolder { get; }

    protected string Executable { get; }

    /// <summary>A Windows build runs under Wine on a system that is not Windows.</summary>
    public static GameSystem For(string executable) =>
        !OperatingSystem.IsWindows() && executable.EndsWith(".exe", StringComparison.OrdinalIgnoreCase)
            ? new Wine(executable)
            : new Native(executable);

    public GameProcess Start(string[] arguments, params (string Name, string? Value)[] environment) =>
        new(Program, [.. ProgramArguments, .. arguments], [.. Environment, .. environment]);

    /// <summary>A folder not made yet, where the system's own disk is.</summary>
    public abstract string NewPlace(string name);

    /// <summary>A folder of this machine, as the game would be told it.</summary>
    public abstract string NameOf(string folder);

    public abstract void Dispose();

    protected abstract string Program { get; }

    protected virtual string[] ProgramArguments => [];

    protected abstract (string, string?)[] Environment { get; }

    protected static DirectoryInfo NewScratch() => Directory.CreateTempSubdirectory("tollbrink-system-");

    /// <summary>Linux, with a home of its own so that the player's folder starts empty.</summary>
    sealed class Native(string executable) : GameSystem(executable)
    {
        readonly DirectoryInfo _home = NewScratch();

        public override bool HasSignals => true;

        public override bool CanLackADisplay => true;

        public override string? WhyNotWhenTheFolderGoes => null;

        public override string? WhyNotWhenTheServerDies => null;

        public override string? WhyNotWhenTheWindowIsDestroyed => null;

        public override string UserFolder => Path.Combine(_home.FullName, "Tollbrink");

        protected override string Program => Executable;

        protected override (string, string?)[] Environment => [("XDG_DATA_HOME", _home.FullName)];

        public override string NewPlace(string name) => Path.Combine(_home.FullName, name);

        public override string NameOf(string folder) => folder;

        public override void Dispose() => _home.Delete(recursive: true);
    }

    /// <summary>A fresh Wine prefix, made for this run alone and taken away after it.</summary>
    sealed class Wine : GameSystem
    {
        const string Loader = "wine";

        readonly DirectoryInfo _prefix = NewScratch();

        public Wine(string executable) : base(executable)
        {
            // Without these, a new prefix offers to download a managed runtime and a browser, and waits for an answer.
            Run("wineboot", ["--init"], TimeSpan.FromMinutes(3), ("WINEDLLOVERRIDES", "mscoree,mshtml="));
            UserFolder = Path.Combine(
                Directory.GetDirectories(Path.Combine(_prefix.FullName, "drive_c", "users")).Single(user => Path.GetFileName(user) != "Public"),
                "AppData", "Local", "Tollbrink");
        }

        // Windows closes a program through its window: there is no signal that the game could catch.
        public override bool HasSignals => false;

        public override bool CanLackADisplay => false;

        // Wine lets its host system do what Windows forbids, and the game, as on Windows, counts on that.
        public override string? WhyNotWhenTheFolderGoes =>
            "Windows lets no one move or delete a folder while the game holds a file open in it; only Wine's host system can";

        // Wine's X library ends the whole process as the connection breaks, before any of the program's own code hears of it.
        public override string? WhyNotWhenTheServerDies => "under Wine, the X library ends the program itself as its X server goes";

        // Wine's window lives on without its X window, and the program goes on unseen, never told.
        public override string? WhyNotWhenTheWindowIsDestroyed =>
            "Wine keeps a window whose X window is destroyed from outside, so the program is never told";

        public override string UserFolder { get; }

        protected override string Program => Loader;

        protected override string[] ProgramArguments => [Executable];

        // A crash ends the process instead of waiting in Wine's debugger. Wine reads the arguments in the locale's encoding.
        protected override (string, string?)[] Environment =>
        [
            ("WINEPREFIX", _prefix.FullName), ("WINEDEBUG", "-all"), ("WINEDLLOVERRIDES", "winedbg.exe=d"), ("LC_ALL", "C.UTF-8"),
        ];

        public override string NewPlace(string name) => Path.Combine(DriveC, name);

        /// <summary>Wine's drive Z: is the machine's root, and C: is the prefix's own.</summary>
        public override string NameOf(string folder)
        {
            var local = Path.GetRelativePath(DriveC, folder);
            return local.StartsWith("..", StringComparison.Ordinal) ? "Z:" + folder.Replace('/', '\\') : @"C:\" + local.Replace('/', '\\');
        }

        public override void Dispose()
        {
            // It fails only where no process of the prefix is left to end.
            Run("wineserver", ["--kill"], TimeSpan.FromSeconds(30), mayFail: true);
            Run("wineserver", ["--wait"], TimeSpan.FromSeconds(30), mayFail: true);
            _prefix.Delete(recursive: true);
        }

        string DriveC => Path.Combine(_prefix.FullName, "drive_c");

        void Run(string program, string[] arguments, TimeSpan within, params (string Name, string? Value)[] environment) =>
            Run(program, arguments, within, mayFail: false, environment);

        /// <summary>Runs one of Wine's tools, and ends it if it takes longer than it may.</summary>
        /// <remarks>
        /// Only the exit is waited for, not the end of its output: the server that a tool starts lives on, and holds the pipes open.
        /// </remarks>
        void Run(string program, string[] arguments, TimeSpan within, bool mayFail, params (string Name, string? Value)[] environment)
        {
            var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var (name, value) in (IEnumerable<(string Name, string? Value)>)[.. Environment, .. environment])
                start.Environment[name] = value;
            using var process = StartOrExplain(start);
            var errors = new StringBuilder();
            process.ErrorDataReceived += (_, line) => errors.AppendLine(line.Data);
            process.OutputDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            if (!process.WaitForExit(within))
            {
                process.Kill(entireProcessTree: true);
                throw new TimeoutException($"{program} {string.Join(' ', arguments)} was still running after {within.TotalSeconds:0} s.");
            }

            if (process.ExitCode != 0 && !mayFail)
                throw new InvalidOperationException($"{program} failed: {errors}");
        }

        static Process StartOrExplain(ProcessStartInfo start)
        {
            try
            {
                return Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} did not start.");
            }
            catch (Win32Exception failure)
            {
                throw new InvalidOperationException("A Windows build runs here under Wine: install the packages wine and wine64.", failure);
            }
        }
    }
}
