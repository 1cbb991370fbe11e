using System.CommandLine;
using Tollbrink.Content;
using Tollbrink.Desktop;
using Tollbrink.Desktop.Audio;
using Tollbrink.Desktop.Hosting;
using Tollbrink.Desktop.Windowing;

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
    try
    {
        using var quit = new QuitSignals();
        using var folder = DataFolder.Claim(options.GetValue(dataDir));
        HeadStart.PrepareTitle();
        EarlyCompiler.Begin();
        using var display = Display.Open(options.GetValue(size));
        var host = new DesktopHost(display, folder.Path, DeviceSpeakers.Open(), options.GetValue(debug));
        var loop = new GameLoop(host, display, quit);
        loop.Run(Boot);
        if (App.Refusal is { } refusal)
            throw refusal;
        if (loop.Unsaved is not { } unsaved)
            return 0;

        ParentConsole.Borrow();
        Console.Error.WriteLine($"The latest progress was not saved. {unsaved.InEnglish}");
        return UnsavedExit;
    }
    catch (Exception failure) when (failure is StartupException || failure == App.Refusal)
    {
        ParentConsole.Borrow();
        Console.Error.WriteLine(failure is UnreadableSaveException unreadable ? Advised(unreadable) : failure.Message);
        return 1;
    }
}

// The game says what kept it from its save; what the player can do about it is in the words of the command line.
static string Advised(UnreadableSaveException unreadable) => unreadable.Message + (unreadable.IsForbidden
    ? " Make it readable for you, or choose another folder with --data-dir."
    : " Try again once the disk is sound, or choose another folder with --data-dir.");

static void Boot()
{
    GameSetup.Start();
    HeadStart.PrepareMap();
}
