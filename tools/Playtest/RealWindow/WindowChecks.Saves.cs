namespace Tollbrink.Playtest.RealWindow;

sealed partial class WindowChecks
{
    const int UnsavedExit = 3;

    static readonly TimeSpan Asking = TimeSpan.FromSeconds(5);

    // A file in the place of the saves' folder fails every save, whoever runs the game.
    void AsksBeforeLeavingUnsaved()
    {
        var folder = desk.NewFolder();
        using var game = Open(In(folder));
        WaitForTheMap(folder, times: 1);
        var saves = Path.Combine(folder, "model");
        Directory.Delete(saves, recursive: true);
        File.WriteAllText(saves, "");

        Desk.Close(game.Window);
        Expect(!game.ExitsWithin(Asking), game);
        Desk.Close(game.Window);
        var code = game.WaitForExit();

        Expect(code == UnsavedExit, game, $"it ended with {code}");
        Expect(game.Errors.Any(line => line.StartsWith("The latest progress was not saved.", StringComparison.Ordinal)), game);
    }
}
