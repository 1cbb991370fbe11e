using Tollbrink.Engine.Rendering;
using Tollbrink.Game.Windows.Staging;

namespace Tollbrink.Game.Windows.Chests;

/// <summary>The sea bed on which a chest is opened.</summary>
public sealed class GachaBoxMod(Camera camera, SceneObject modRoot) : WindowStage(camera)
{
    public const string Address = "Assets/Game/Prefabs/Gacha/GachaBoxMod.prefab";

    GachaChestCtrl? _chestCtrl;

    /// <summary>Drops a chest on the stage.</summary>
    public void Init(string? boxPath) => _chestCtrl = AssetLoader.Instantiate(boxPath, modRoot)?.Get<GachaChestCtrl>();

    public void Shake() => _chestCtrl?.Shake();

    public void Open() => _chestCtrl?.Open();
}
