using System.Text.Json;

namespace Tollbrink.Pack.Steps;

/// <summary>Reads the settings, whose key encrypts the tables, and ships them in the clear.</summary>
static class SettingsStep
{
    public static GameSettings Read(string sources)
    {
        var file = Path.Combine(sources, GameSettings.Address);
        try
        {
            return Json.Read<GameSettings>(File.ReadAllText(file));
        }
        catch (JsonException e)
        {
            throw new SourceException(file, (e.LineNumber ?? 0) + 1, e.Message);
        }
    }

    public static void Run(string sources, ContentFolder folder) =>
        folder.Write(GameSettings.Address, File.ReadAllBytes(Path.Combine(sources, GameSettings.Address)));
}
