using Tollbrink.Engine.Audio;
using Tollbrink.Engine.Sprites;

namespace Tollbrink.Engine.Assets;

/// <summary>Assets by address, made on first load and counted. What nobody holds is cached until <see cref="FreeUnused"/>.</summary>
public static class AssetCatalog
{
    static readonly Dictionary<string, Func<object>> Factories = [];
    static readonly Dictionary<string, Entry> ByAddress = [];
    static readonly Dictionary<object, Entry> ByAsset = new(ReferenceEqualityComparer.Instance);

    /// <summary>By the extension of an address: the extension of its file in the content folder, and how that is read.</summary>
    static readonly Dictionary<string, (string FileExtension, Func<string, object> Read)> FileKinds = new()
    {
        [".json"] = (".json", path => new TextAsset(File.ReadAllText(path))),
        [".png"] = (".svg", path => Sprite.FromSvg(File.ReadAllText(path))),
        [".wav"] = (".wav", WavFile.Read),
    };

    /// <summary>Where the build puts the packed content.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "Content");

    public static IEnumerable<string> RegisteredAddresses => Factories.Keys;

    /// <summary>The addresses that are held, each with its number of references.</summary>
    public static IEnumerable<(string Address, int References)> Held =>
        ByAddress.Where(pair => pair.Value.References > 0).Select(pair => (pair.Key, pair.Value.References));

    /// <summary>What was still held when the engine last shut down: each one is a leak.</summary>
    public static IReadOnlyList<string> HeldAtShutdown { get; private set; } = [];

    /// <summary>Gives an address to an asset made by code, until the engine shuts down.</summary>
    public static void Register(string address, Func<object> factory) => Factories[address] = factory;

    /// <summary>Registers a template, named after the last part of its address.</summary>
    public static void RegisterTemplate(string address, Action<SceneObject> build) =>
        Register(address, () => new Template(Path.GetFileNameWithoutExtension(address), build));

    public static bool Exists(string address) => Factories.ContainsKey(address) || FileOf(address) is not null;

    /// <summary>Takes a reference on an asset; null when the address holds no <typeparamref name="T"/>.</summary>
    public static T? TryLoad<T>(string address) where T : class
    {
        if (!ByAddress.TryGetValue(address, out var entry))
        {
            if (Make(address) is not { } made)
                return null;

            // Two addresses may name one shared asset.
            entry = ByAddress[address] = ByAsset[made] = ByAsset.GetValueOrDefault(made) ?? new Entry(made);
        }

        if (entry.Asset is not T asset)
            return null;

        entry.References++;
        return asset;
    }

    public static T Load<T>(string address) where T : class =>
        TryLoad<T>(address) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at {address}.");

    public static void Release(object asset)
    {
        if (ByAsset.GetValueOrDefault(asset) is not { References: > 0 } entry)
            throw new InvalidOperationException($"This {asset.GetType().Name} is not held.");

        entry.References--;
    }

    public static void FreeUnused() => Free(entry => entry.References == 0);

    internal static void Clear()
    {
        HeldAtShutdown = [.. Held.Select(held => held.Address)];
        Free(_ => true);
        Factories.Clear();
    }

    static object? Make(string address) =>
        Factories.TryGetValue(address, out var factory) ? factory()
        : FileOf(address) is { } file ? FileKinds[Path.GetExtension(address)].Read(file)
        : null;

    static string? FileOf(string address)
    {
        if (!FileKinds.TryGetValue(Path.GetExtension(address), out var kind))
            return null;

        var path = Path.Combine(App.Host.ContentFolder, Path.ChangeExtension(address, kind.FileExtension));
        return File.Exists(path) ? path : null;
    }

    static void Free(Func<Entry, bool> chosen)
    {
        foreach (var (address, entry) in ByAddress.Where(pair => chosen(pair.Value)).ToList())
        {
            ByAddress.Remove(address);
            if (ByAsset.Remove(entry.Asset))
                (entry.Asset as IDisposable)?.Dispose();
        }
    }

    sealed class Entry(object asset)
    {
        public object Asset => asset;

        public int References { get; set; }
    }
}
