namespace Morvelt;

/// <summary>Loads shipped content by address. Each load takes a reference, which is the caller's to release; a failure is logged.</summary>
public static class AssetLoader
{
    public static T? LoadAsset<T>(string? assetPath) where T : class => _Load<T>(assetPath, "Load asset path is null or empty.");

    /// <summary>Assets are local and small, so the task is complete when it is returned.</summary>
    public static Task<T?> LoadAssetAsync<T>(string? assetPath) where T : class =>
        Task.FromResult(_Load<T>(assetPath, "Load asset async path is null or empty."));

    public static void UnloadAsset(object? asset)
    {
        if (asset == null)
        {
            GameLog.Warning("Attempted to unload a null asset.");
            return;
        }
        try
        {
            AssetCatalog.Release(asset);
        }
        catch (InvalidOperationException e)
        {
            GameLog.Error("Failed to release asset: {0}", e.Message);
        }
    }

    /// <summary>A copy of a template, which holds the template until it is destroyed.</summary>
    public static SceneObject? Instantiate(string? assetPath, SceneObject? parent = null, bool instantiateInWorldSpace = false)
    {
        if (LoadAsset<Template>(assetPath) is not { } template)
            return null;
        try
        {
            var copy = template.Instantiate(parent, instantiateInWorldSpace);
            copy.GetAssetBlock().Initialize(template);
            return copy;
        }
        catch
        {
            UnloadAsset(template);
            throw;
        }
    }

    public static Task<SceneObject?> InstantiateAsync(
        string? assetPath, SceneObject? parent = null, bool instantiateInWorldSpace = false) =>
        Task.FromResult(Instantiate(assetPath, parent, instantiateInWorldSpace));

    /// <summary>The content of a text asset, of which no reference is kept.</summary>
    public static string? ReadText(string assetPath)
    {
        if (LoadAsset<TextAsset>(assetPath) is not { } asset)
            return null;
        UnloadAsset(asset);
        return asset.Text;
    }

    static T? _Load<T>(string? assetPath, string noPathMessage) where T : class
    {
        if (string.IsNullOrEmpty(assetPath))
        {
            GameLog.Error(noPathMessage);
            return null;
        }
        var asset = AssetCatalog.TryLoad<T>(assetPath);
        if (asset == null)
            GameLog.Error("Failed to load asset at path: {0}", assetPath);
        return asset;
    }
}
