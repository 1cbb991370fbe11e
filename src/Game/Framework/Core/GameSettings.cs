namespace Morvelt;

/// <summary>The shipped settings file. A link or an address left empty opens nothing.</summary>
public sealed class GameSettings
{
    public const string Address = "settings.json";

    static GameSettings? _current;

    public FrameworkSetting framework = new();

    // The keys ship with the game: they keep saves and tables from idle eyes, no more.
    public required string encryptKey;
    public required string encryptIv;
    public required string gameEncryptKey;
    public required string gameEncryptIv;

    public string supportEmail = "";
    public string termsUrl = "";
    public string privacyUrl = "";

    /// <summary>The attribution service's event tokens, by the role of each.</summary>
    public Dictionary<string, string> attributionTokens = [];

    static GameSettings() => App.ShutDown += () => _current = null;

    public static GameSettings Current =>
        _current ??= Json.Read<GameSettings>(AssetLoader.ReadText(Address) ?? throw new FileNotFoundException("No settings.", Address));
}

/// <summary>How the game runs on any screen.</summary>
public sealed class FrameworkSetting
{
    /// <summary>The size that windows are laid out for.</summary>
    public Vector2 designResolution = new(1080, 1920);
    public int frameRate = 60;
}
