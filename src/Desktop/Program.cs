using System.CommandLine;
using Tollbrink.Content;
using Tollbrink.Desktop;
using Tollbrink.Desktop.Audio;
using Tollbrink.Desktop.Hosting;
using Tollbrink.Desktop.Windowing;
using Tollbrink.Engine.Storage;

NativeHeap.Tune();

// What the game returns when it quits with the latest progress unsaved.
const int UnsavedExit = 3;

var dataDir = new Option<string>("--data-dir") { Description = "Where the saves are kept (default: your data folder)", HelpName = "DIR" };
var size = new SizeOption("The window's size in pixels (default: most of the screen)");
var debug = new Option<bool>("--debug") { Description = "Turn on the debug panel and the full log" };
var command = new RootCommand("Tollbrink: build a fishing resort by the sea.") { dataDir, size, debug };
command.SetAction(Play);

var parsed = command.Parse(args);
if (parsed.Errors is [var error, ..])
{
    ParentConsole.Borrow();
    Console.Error.WriteLine($"{error.Message} Run Tollbrink --help to see the options.");
    return 2;
}

// Asked for its help or its version, the game prints and stops.
if (parsed.Action != command.Action)
    ParentConsole.Borrow();

return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

int Play(ParseResult options)
{
    // A write past a file-size limit then fails as any other, rather than ending the game in the middle of a save.
    if (!OperatingSystem.IsWindows())
        UnixFiles.IgnoreFileSizeLimit();

    try
    {
        using var quit = new QuitSignals();
        using var folder = DataFolder.Claim(options.GetValue(dataDir));
        HeadStart.PrepareTitle();
        EarlyCompiler.Begin();
        using var display = Display.Open(options.GetValue(size));
        var host = new DesktopHost(display, folder, DeviceSpeakers.Open(), options.GetValue(debug));
        var loop = new GameLoop(host, display, quit);
        DisplayLoss.Watch(() =>
        {
            loop.EndNow();

            // A refusal's message box may be what found the display gone; the refusal was printed before it showed.
            Environment.Exit(App.Refusal is null ? StatusOf(loop) : 1);
        });
        loop.Run(Boot);
        if (App.Refusal is { } refusal)
            throw refusal;
        return StatusOf(loop);
    }
    catch (Exception failure) when (failure is StartupException || failure == App.Refusal)
    {
        ParentConsole.Borrow();
        var message = failure is UnreadableSaveException unreadable ? Sentences.Advised(unreadable) : failure.Message;
        Console.Error.WriteLine(message);

        // Started from a desktop, the player has no terminal to read. Without a display there is nowhere else to say it.
        if (failure is not StartupException { HasDisplay: false })
            Sdl.ShowMessage("Tollbrink", Sentences.Wrapped(message));
        return 1;
    }
}

// The exit status, with a line on what was not kept, or on a display that went away.
static int StatusOf(GameLoop loop)
{
    var lost = DisplayLoss.Reason is { } reason ? $"The display went away ({reason}). " : "";
    var (status, line) = loop switch
    {
        { IsTorn: true } => (UnsavedExit, $"{lost}It went in the middle of a frame, so the latest progress was not saved."),
        { Unsaved: { } unsaved } => (UnsavedExit, $"{lost}The latest progress was not saved. {Sentences.Of(unsaved)}"),
        _ => (0, lost.Length > 0 ? $"{lost}The game was saved." : null),
    };
    if (line is not null)
    {
        ParentConsole.Borrow();
        Console.Error.WriteLine(line);
    }

    return status;
}

static void Boot()
{
    GameSetup.Start();
    HeadStart.PrepareMap();
}
