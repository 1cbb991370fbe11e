namespace Morvelt;

/// <summary>Holds the assets loaded on an object's behalf, and releases them when the object is destroyed.</summary>
public sealed class AssetBlock : Component
{
    // One reference for each asset is enough, however often a label that is refreshed all evening asks for its icon.
    readonly HashSet<object> _assets = new(ReferenceEqualityComparer.Instance);

    protected override bool CleansUpUnwoken => true;

    /// <summary>Takes over a reference that the caller holds.</summary>
    public void Initialize(object asset)
    {
        if (IsDestroyed || Owner.IsDestroyed || !_assets.Add(asset))
            AssetLoader.UnloadAsset(asset);
    }

    public T? LoadAsset<T>(string? assetPath) where T : class
    {
        var asset = AssetLoader.LoadAsset<T>(assetPath);
        if (asset != null)
            Initialize(asset);
        return asset;
    }

    protected override void OnDestroy()
    {
        foreach (var asset in _assets)
            AssetLoader.UnloadAsset(asset);
        _assets.Clear();
    }
}

/// <summary>Loads assets that last as long as a scene object.</summary>
public static class AssetBlockExtension
{
    public static AssetBlock GetAssetBlock(this SceneObject owner) => owner.GetOrAdd<AssetBlock>();

    public static T? LoadAsset<T>(this SceneObject owner, string? assetPath) where T : class =>
        owner.GetAssetBlock().LoadAsset<T>(assetPath);

    public static Task<T?> LoadAssetAsync<T>(this SceneObject owner, string? assetPath) where T : class =>
        Task.FromResult(owner.LoadAsset<T>(assetPath));
}
