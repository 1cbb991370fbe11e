namespace Morvelt;

/// <summary>The game's log. A message without arguments is written as it stands, braces and all.</summary>
public static class GameLog
{
    public static void Info(object? message) => Log.Info($"{message}");
    public static void Info(string format, params ReadOnlySpan<object?> args) => Log.Info(_Format(format, args));

    public static void Warning(object? message) => Log.Warning($"{message}");
    public static void Warning(string format, params ReadOnlySpan<object?> args) => Log.Warning(_Format(format, args));

    public static void Error(object? message) => Log.Error($"{message}");
    public static void Error(string format, params ReadOnlySpan<object?> args) => Log.Error(_Format(format, args));

    /// <summary>Copies the log into a new text file in the data folder, until the game shuts down.</summary>
    public static void OpenRecord(string fileName) => new GameLogger(Path.Combine(App.Host.DataFolder, fileName + ".txt")).OpenRecord();

    static string _Format(string format, ReadOnlySpan<object?> args) => args.IsEmpty ? format : StringUtil.Format(format, args);
}
