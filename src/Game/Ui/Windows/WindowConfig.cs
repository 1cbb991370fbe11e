using System.Reflection;

namespace Morvelt;

/// <summary>A window's entry in the <see cref="WindowConfig"/>, where it differs from a dialog's.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class WindowAttribute : Attribute
{
    /// <summary>Whether the window takes the back key.</summary>
    public bool ResponseReturn { get; init; } = true;

    public bool Persistent { get; init; }

    public string ShowAudio { get; init; } = UISound.Open;

    public string CloseAudio { get; init; } = UISound.Close;

    /// <summary>Opens and closes without a sound.</summary>
    public bool Silent { get; init; }
}

/// <summary>One window's name, template, sounds and manners.</summary>
public sealed record WindowItem(string name, string prefabPath, bool responseReturn, bool persistent, string showAudio, string closeAudio);

/// <summary>Every window that can be opened by name.</summary>
public sealed class WindowConfig
{
    const string _ADDRESS = "Assets/Morvelt/Resources/WindowConfig.asset";

    public List<WindowItem> infos { get; } = [];

    /// <summary>The game's window classes. Each has a constructor that lays it out with a <see cref="Kit"/>.</summary>
    public static IReadOnlyList<Type> GameWindows { get; } =
        [.. typeof(UIWindow).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(UIWindow)) && !type.IsAbstract)];

    /// <summary>Gives the configuration, and the template of each of these window classes, their addresses.</summary>
    public static void Register(IEnumerable<Type> windows)
    {
        var config = new WindowConfig();
        foreach (var window in windows)
        {
            var flags = window.GetCustomAttribute<WindowAttribute>() ?? new();
            var (showAudio, closeAudio) = flags.Silent ? ("", "") : (flags.ShowAudio, flags.CloseAudio);
            var address = $"{FrameworkDefine.GAME_PATH}/Prefabs/UI/Windows/{window.Name}.prefab";
            config.infos.Add(new(window.Name, address, flags.ResponseReturn, flags.Persistent, showAudio, closeAudio));
            Kit.RegisterTemplate(address, ui => _Construct(window, ui));
        }

        AssetCatalog.Register(_ADDRESS, () => config);
    }

    public static WindowConfig LoadAsset(SceneObject owner) => owner.LoadAsset<WindowConfig>(_ADDRESS) ?? new();

    static UIWindow _Construct(Type window, Kit ui)
    {
        var layout = window.GetConstructor([typeof(Kit)]) ?? throw new InvalidOperationException($"{window.Name} has no layout.");
        ui.Root.Rect.Stretch();
        return (UIWindow)layout.Invoke(BindingFlags.DoNotWrapExceptions, null, [ui], null);
    }
}
